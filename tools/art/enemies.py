"""The thorn-backed crawler and the two-headed worm. Neither has a front, since neither turns to face its way."""

import math

from canvas import Canvas, grid, grids, sheet
from palette import VIOLET

SHELL = grid("""
    ......ii......
    ..i...hh...i..
    ..hh.GHHG.hh..
    ...GHHHGGGF...
    ih.GHGGGGFF.hi
    .hGGGGFGGFFFh.
    ..FGGFFFFFFE..
    .FFE111111EFE.
    .FE1zy11yz1EE.
    ..E1yy11yy1E..
    ....111111....
""")
WORM_HEAD, WORM_HEAD_BLINKING = grids("""
    .uPPu. .uPPu.
    uWWuut uPuuut
    ukWuut ukkuut
    uuuutt uuuutt
    kitts. kitts.
    .sss.. .sss..
""")


def burst(body, ramp):
    """A white flash, a squash, and then a ring of puffs that drifts apart to nothing."""
    flash = Canvas({place: "W" for place in body})
    frames = [flash, Canvas({(x, 5 - (5 - y) * 2 // 3): key for (x, y), key in body.items()}), Canvas().oval(0, 0, 7, 7, "W")]
    for reach, size in ((6, 3.2), (9, 2.2), (11.5, 1.1)):
        puffs = Canvas()
        for index in range(7):
            angle = index * math.tau / 7 + 0.3
            radius = size * (1 if index % 2 else 0.75)
            puffs.ball(round(math.cos(angle) * reach), round(math.sin(angle) * reach * 0.85) - 1, radius, radius, ramp)
        frames.append(puffs)
    return frames + [Canvas()]


def crawler(frame):
    body = Canvas()
    for index, (hip, foot) in enumerate(((-4, -7), (-2, -3), (1, 2), (3, 6))):
        step = (frame + 3 * index) % 6
        body.line("H" if index in (0, 3) else "G", (hip, 2), (foot + (0, 1, 0, 0, -1, 0)[step], 4 if step in (1, 2) else 5))
    return body.stamp(SHELL, -7, -7 - (frame % 3 == 1)).outlined().filtered(lambda x, y: y < 6)


def worm(arch, left_lift=0, right_lift=0, head=WORM_HEAD):
    """The higher the back arches, the closer it draws the two heads."""
    spread = 6 - arch // 3
    body = Canvas()
    for step in range(29):
        angle = step / 28 * math.pi
        body.oval(math.cos(angle) * (spread - 0.5), 2 - math.sin(angle) * (arch + 2), 2.4, 2.4, "x")
    body.stamp(body.edge(0, -1, "y")).stamp(body.edge(0, 1, "w"))
    for joint in (-1, 1):
        body.paint(Canvas().line("s", (joint * 0.6 - 0.5, 3 - arch), (joint * 2.5 - 0.5, -3 - arch)))
    for side, lift in ((Canvas, left_lift), (Canvas.mirrored, right_lift)):
        body.stamp(side(Canvas(head).dot(1, -1, "u").dot(0, -2, "z").moved(-spread - 3, -1 - lift)))
    return body.outlined().filtered(lambda x, y: y < 5)


def sheets():
    worm_idle = [worm(2), worm(3), worm(3, head=WORM_HEAD_BLINKING), worm(2)]
    worm_run = [worm(0), worm(2, left_lift=1), worm(3, left_lift=1), worm(4), worm(3, right_lift=1), worm(1, right_lift=1)]
    return {
        "crawler": sheet(32, 32, [[crawler(frame) for frame in range(6)], burst(crawler(0), VIOLET[1:])], origin=(16, 16)),
        "worm": sheet(32, 32, [worm_idle, worm_run, burst(worm(2), "tuP")], origin=(16, 16)),
    }
