"""What the old keepers built: pillars, lanterns and signs, the checkpoint shrine and the door."""

import math

from canvas import Canvas, grid, grids, halo, noise, sheet
from flora import bush, foliage, tuft, vine
from palette import WARM_LIGHT
from terrain import moss, stone

FLAMES = grids("""
    ..x.. ...x. ..... .x...
    ..y.. ..xy. ..x.. .yx..
    .yzy. .yzy. .xyx. .yzy.
    xzWzx xzWzx xzWzx xzWzx
    .yzy. .yzy. .yzy. .yzy.
""")
LANTERN = grid("""
    ....n....
    ...non...
    .nopppon.
    mnnnnnnnm
    .mwwwwwm.
    .mwwwwwm.
    .mwxxxwm.
    .mxxxxxm.
    .mxxxxxm.
    .nopppon.
    ...nnn...
""")
OWL_HALF = grid("""
    .5.....
    .55....
    .445555
    .455444
    4533354
    4532354
    4533356
    3455545
    .344444
    4434444
    4443545
    4443454
    4443444
    3443545
    .343454
    .333444
    ..33333
    ...55.3
""")
SHRINE_ROOF_HALF = grid("""
    ...........6
    ..........65
    ...........4
    .........655
    .......66555
    6...66655444
    566655544444
    .44444444333
    ...222222222
""")


def shaft(left, top, height):
    return Canvas().rect(left, top, 10, height, lambda x, y: "2" if y % 12 == 5 and 0 < x - left else "4543434332"[x - left])


def plinth():
    return stone(16, 43, 17, 6, "345").rect(18, 41, 12, 2, lambda x, y: "43"[y % 2 == 0]).stamp(moss("1232110"), 16, 42)


def tall_pillar():
    pillar = shaft(19, 6, 36).stamp(stone(16, 1, 17, 6, "345")).rect(18, 6, 12, 1, "2").stamp(plinth())
    return pillar.stamp(moss("23454322123"), 16, 0).stamp(vine(0), 12, 5).stamp(vine(3), 12, 21)


def broken_pillar():
    stump = shaft(19, 20, 22).filtered(lambda x, y: y > 20 + int("2100134667"[x - 19]))
    cap = stump.edge(0, -1, "d")
    return stump.stamp(cap.moved(0, 1).recoloured("d", "b")).stamp(cap).stamp(plinth()).stamp(stone(34, 44, 7, 5, "345"))


def fallen_drum():
    drum = shaft(0, 0, 20).turned(48).moved(-16, 38).oval(32, 43, 3.5, 5, "4").oval(32, 43, 2, 3, "3")
    return drum.stamp(moss("123432123210"), 13, 37).stamp(tuft(0), 3, 32)


def owl():
    statue = OWL_HALF.doubled(14).moved(17, 17).stamp(stone(18, 35, 13, 8, "345")).stamp(plinth())
    return statue.dot(20, 22, "C").dot(27, 22, "C").stamp(moss("1210"), 20, 18)


def lantern(x, y, frame):
    return halo(x + 4.5, y + 6.5, 16 + frame % 2, WARM_LIGHT).stamp(LANTERN, x, y).stamp(FLAMES[frame], x + 2, y + 4)


def lantern_post(frame):
    post = lantern(22, 17, frame).rect(17, 11, 3, 37, lambda x, y: "onm"[x - 17]).line("n", (20, 18), (23, 15))
    post.rect(15, 13, 14, 2, lambda x, y: "po"[y - 13]).rect(26, 15, 1, 2, "4").rect(19, 20, 1, 10, "o")
    return post.stamp(stone(15, 44, 8, 5, "345")).stamp(moss("0110"), 15, 12)


def hanging_lantern(frame):
    return lantern(20, 16, frame).rect(24, 0, 1, 16, lambda x, y: "443"[y % 3])


def signpost():
    board = grid("""
        qqqqqqqqqqqqqq...
        pppppppppppippp..
        .pppppppppppippp.
        ppnpiiiiiiiiiippp
        ppppppppppppippo.
        opppoopppppippo..
        oooooooooooooo...
    """)
    return Canvas().rect(22, 28, 3, 20, lambda x, y: "onn"[x - 22]).stamp(board, 16, 30).outlined("m").stamp(tuft(0), 16, 33)


def notice_board():
    board = Canvas().rect(16, 30, 2, 18, "n").rect(30, 30, 2, 18, "n").stamp(stone(14, 29, 21, 14, "opq"))
    board.rect(19, 31, 10, 9, "h").dot(24, 31, "s")
    for y, width in ((33, 8), (35, 6), (37, 7)):
        board.rect(20, y, width, 1, "g")
    return board.outlined("m").stamp(moss("12210"), 14, 28)


def shrine(frame=None):
    """Cold and dark without a frame."""
    body = stone(15, 44, 19, 5, "345").stamp(stone(20, 35, 9, 10, "345")).stamp(stone(16, 32, 17, 5, "456"))
    body.rect(18, 22, 12, 10, "4").rect(18, 22, 1, 10, "5").arch(24, 23, 4, 32, "1").stamp(SHRINE_ROOF_HALF.doubled(24), 12, 13)
    body.stamp(moss("0121"), 17, 17).stamp(moss("12100"), 15, 43).stamp(grid(".22. 2222 .22."), 22, 38)
    if frame is None:
        return body.rect(23, 30, 2, 2, "3").outlined()
    body = body.recoloured("2", "w").arch(24, 23, 4, 32, "w").arch(24, 25, 3, 32, "x").rect(18, 32, 12, 1, "z")
    body.stamp(grid(".yy. yzzy .yy."), 22, 38)
    flame = FLAMES[frame % 4].cropped(0, 0, 5, 3).moved(21, 24).stamp(grid("yzWWzy yzWWzy yzWWzy xyzzyx"), 21, 27)
    lit = halo(24, 27, 21 + frame % 3, WARM_LIGHT).stamp(body.stamp(flame).outlined())
    for index, x in enumerate((11, 35, 30, 16)):
        rise = (frame + index * 2) % 6
        lit.dot(x + math.sin(rise + index), (32, 30, 16, 17)[index] - rise * 2, "zzyyxw"[rise])
    return lit


def door(frame):
    """An arch of great stones, open on a sunlit stair."""
    gate = Canvas().arch(32, 22, 19, 64, "2")
    for y in (42, 49, 56):
        gate.stamp(stone(13 + y % 2, y, 10 - y % 2, 8 + (y == 56), "345")).stamp(stone(42, y, 10 - y % 2, 8 + (y == 56), "345"))

    def voussoir(x, y):
        radius, turn = math.hypot(x + 0.5 - 32, y + 0.5 - 42), math.atan2(42 - y - 0.5, x + 0.5 - 32) / math.pi * 7
        if y > 41:
            return ""
        if abs(turn - round(turn)) * radius < 1.1:
            return "2"
        return "5" if radius > 17.5 else "3" if radius < 12 else "4"

    gate.oval(32, 42, 19, 19, voussoir).stamp(stone(28, 20, 9, 12, "456")).stamp(grid(".yy. yzzy yzzy .yy. .xx."), 30, 23)
    gate.arch(32, 31, 11, 64, "q")
    for inset, colour in enumerate("wxyz"):
        swell = (0, 0, 1, 1, 1, 0)[frame] * (inset > 1)
        gate.arch(32, 32 + inset * 3 - swell, 10 - inset * 1.7 + swell * 0.6, 64, colour)
    for step, (tread, riser) in enumerate(("yw", "zx", "Wy")):
        left, top, width = 22 + step * 2, 61 - step * 3, 20 - step * 4
        gate.rect(left, top, width, 3, riser).rect(left, top, width, 1, tread)
    gate = gate.outlined().stamp(vine(0), 6, 34).stamp(vine(2), 42, 34)
    for seed, (x, y, rx) in enumerate(((20, 27, 5), (15, 33, 3), (45, 28, 4), (11, 62, 4), (53, 62, 4))):
        gate.stamp(foliage(x, y, rx, 3, "bcde", seed))
    for index in range(5):
        gate.dot(25 + index * 3.5, 54 - (frame * 2 + index * 5) % 12 - noise(index) * 8, "W")
    return halo(32, 46, 31, WARM_LIGHT).stamp(gate)


def sheets():
    props = [
        # Duller moss than the ground's, so that nobody tries to stand on them.
        [ruin().recoloured("def", "ccd") for ruin in (tall_pillar, broken_pillar, fallen_drum, owl)],
        [lantern_post(frame) for frame in range(4)],
        [hanging_lantern(frame) for frame in range(4)],
        [signpost(), notice_board(), bush(0), bush(1)],
    ]
    return {
        "props": sheet(48, 48, props),
        "checkpoint": sheet(48, 48, [[shrine()], [shrine(frame) for frame in range(6)]]),
        "door": sheet(64, 64, [[door(frame) for frame in range(6)]]),
    }
