"""The lantern-keeper, posed from hand-drawn parts. The origin is the pivot; the soles are on row 6."""

import math

from canvas import Canvas, grid, grids, nearest, sheet

SOLES = 6

HEAD, HEAD_BLINKING, HEAD_RISING, HEAD_FALLING, HEAD_RUNNING = grids("""
    ....hii..... ....hii..... ............ .hh......... ............
    ..hhiiiii... ..hhiiiii... .....iiiii.. ..hhiiii.... hhhhiiiii...
    .hhhiiiiiii. .hhhiiiiiii. ...hiiiiiiii ..ghiiiiii.. .gghiiiiiii.
    hg.hiiiihhii hg.hiiiihhii ..hhiih111h. ...hiiiiiii. ...hiiiihhii
    g..hiih111h. g..hiih111h. .hghih1z1z1. ...hiih111ii ...hiih111h.
    ...hih1z1z1. ...hih11111. .g.hih1y1y1. ...hih11111. ...hih1z1z1.
    ...hih1y1y1. ...hih1y1y1. ...hih11111. ...hih1z1z1. ...hih1y1y1.
    ..gghhh111h. ..gghhh111h. ..gghhh111h. ..gghh1y1y1. ..gghhh111h.
""")
HEAD_BEHIND = grid("""
    ..iiii..
    .iiiiii.
    iiiiiiih
    ihiiiihh
    iihiihhh
    hiihihhg
    hhhhghgg
""")
COLLAR = grid("""
    sttuuutt
    .sstttss
""")
TUNIC, TUNIC_FLARED = grids("""
    ..ABBBBB. ..ABBBBB.
    ..nnnnyn. .Annnnyn.
    .AABBBBB. AABBBBBB.
    .AABB.BB. .A.BB.B..
""")
LANTERN = grid("""
    .p.
    pqp
    yzy
    xzx
    opo
""")


def scarf(wind, phase, flutter):
    """The loose end, streaming from the nape along the wind with a wave running down it."""
    length = math.hypot(*wind)
    along_x, along_y = wind[0] / length, wind[1] / length
    tail = Canvas()
    for step in range(nearest(length * 2) + 1):
        distance = step / 2
        wave = math.sin(distance * 0.8 - phase * math.tau) * flutter * distance / length
        x, y = -4 + along_x * distance - along_y * wave, -2 + along_y * distance + along_x * wave
        tail.dot(x, y, "t")
        if distance < length - 1:
            tail.dot(*((x, y + 1) if abs(along_x) > abs(along_y) else (x + 1, y)), "t")
    return tail.stamp(tail.edge(0, 1, "s").filtered(lambda x, y: (x, y - 1) in tail))


def leg(hip, foot, hose, boot):
    x, y = foot
    return Canvas().line(hose, hip, (x, y - 1)).line(hose, (hip[0] + 1, hip[1]), (x + 1, y - 1)).rect(x, y, 2, 1, boot)


def arm(shoulder, hand, sleeve):
    return Canvas().line(sleeve, shoulder, hand).dot(*hand, "T")


def pose(*, lean=0, bob=0, head=HEAD, nod=0, feet=((-3, 6), (1, 6)), hand=(-2, 2), far_hand=None, lantern=None,
         wind=(-4, 5), phase=0.0, flutter=0.8, tunic=TUNIC, held=None):
    """One frame. Lean and bob move the trunk; feet, hands and the lantern are placed from the pivot."""
    waist = int(lean / 2)
    figure = scarf(wind, phase, flutter).moved(lean, bob)
    if far_hand:
        figure.stamp(arm((1 + waist, bob), far_hand, "h"))
    figure.stamp(leg((waist, 3 + bob), feet[1], "n", "p")).stamp(leg((waist - 2, 3 + bob), feet[0], "o", "q"))
    figure.stamp(tunic, waist - 5, bob).stamp(COLLAR, lean - 4, bob - 2).stamp(head, lean - 7, bob + nod - 10)
    figure.stamp(arm((waist - 1, bob), hand, "i"))
    if lantern:
        figure.stamp(LANTERN, lantern[0] - 1, lantern[1])
    return figure.stamp(held or Canvas()).outlined().filtered(lambda x, y: y <= SOLES)


def idle():
    return [pose(bob=bob, head=HEAD_BLINKING if frame == 6 else HEAD, hand=(-2, 2 + bob), far_hand=(5, bob - 1),
                 lantern=(6, sway - 1), phase=frame / 8, wind=(-5, 4), flutter=1.2)
            for frame, (bob, sway) in enumerate(zip((0, 0, 0, 1, 1, 1, 1, 0), (0, 0, 0, 0, 1, 1, 1, 1)))]


def run():
    stride = ((3, 5), (1, 6), (-2, 6), (-5, 5), (-6, 3), (-4, 4), (0, 4), (3, 4))
    bobs, swing = (-1, 0, 0, -1) * 2, (-4, -3, -1, 1, 2, 1, -1, -3)
    return [pose(lean=1, bob=bob, head=HEAD_RUNNING if frame % 4 < 2 else HEAD, feet=(stride[frame], stride[frame - 4]),
                 hand=(swing[frame], 1 + bob), far_hand=(6, bob - 1), lantern=(7, bobs[frame - 1] - 1),
                 wind=(-9, 0), phase=frame / 4, flutter=1.6, tunic=TUNIC_FLARED)
            for frame, bob in enumerate(bobs)]


def jump():
    return [pose(bob=-1, head=HEAD_RISING, feet=feet, hand=(-4, 2), far_hand=(5, -2), lantern=(6, -1), wind=wind, phase=frame / 3)
            for frame, (feet, wind) in enumerate(((((-3, 6), (1, 5)), (-3, 7)), (((-4, 6), (2, 4)), (-5, 6)),
                                                  (((-4, 5), (2, 3)), (-7, 4))))]


def fall():
    return [pose(bob=-1, head=HEAD_FALLING, feet=((-3, 4 + frame // 2), (2, 6 - frame // 2)), hand=(-5, 0), far_hand=(6, -3),
                 lantern=(7, -4 - frame // 2), wind=(-7, -5), phase=frame / 4, flutter=1.5, tunic=TUNIC_FLARED)
            for frame in range(4)]


def ducking():
    huddle = grid("""
        .sstttttss
        AqqABBBpp.
    """)
    return [scarf((-6, 1), frame / 4, 0.9).moved(0, 6).stamp(huddle, -5, 5).stamp(HEAD_BLINKING if frame == 3 else HEAD, -7, -3)
            .stamp(LANTERN, 6, 2).outlined().filtered(lambda x, y: y <= SOLES) for frame in range(4)]


def push():
    steps = ((0, 6), (-2, 6), (-4, 6), (-6, 5), (-3, 5), (0, 5))
    return [pose(lean=2, bob=bob, head=HEAD_BLINKING, feet=(steps[frame], steps[frame - 3]), hand=(7, 1), far_hand=(7, 0),
                 phase=frame / 6).moved(-4, 0)
            for frame, bob in enumerate((0, 1, 1) * 2)]


def wall_slide():
    # Drawn looking right with the wall behind, then mirrored: the keeper looks where the next jump will go.
    return [pose(lean=1, head=HEAD_FALLING, feet=((-6, 3), (-5, 6)), hand=(-6, 0), far_hand=(5, 0), lantern=(6, 0),
                 wind=(-2, -11), phase=frame / 4, flutter=1.2, tunic=TUNIC_FLARED).mirrored().moved(-2, 0)
            .dot(3 - frame % 2, 4 - 2 * frame, "6") for frame in range(4)]


def dash():
    frames = []
    for frame in range(4):
        streaks = Canvas()
        for index, y in enumerate((-6, 2, 5)):
            streaks.rect(-13 - (frame * 2 + index * 3) % 6, y, 6 - index, 1, "D" if index % 2 else "C")
        frames.append(streaks.stamp(pose(lean=3, bob=1, head=HEAD_RUNNING, feet=((-6, 5), (-3, 6)), hand=(-4, 1),
                                         wind=(-12, -1), phase=frame / 4, flutter=1, tunic=TUNIC_FLARED)))
    return frames


def sword(hand, dx, dy):
    x, y = hand
    across = (0, 1) if abs(dx) > abs(dy) else (1, 0)
    unit = max(abs(dx), abs(dy))
    guard = (x + dx / unit, y + dy / unit)
    blade = Canvas().line("6", (guard[0] + across[0], guard[1] + across[1]), (x + dx * 0.9 + across[0], y + dy * 0.9 + across[1]))
    blade.line("W", guard, (x + dx, y + dy))
    return blade.line("y", (guard[0] - across[0], guard[1] - across[1]), (guard[0] + 2 * across[0], guard[1] + 2 * across[1]))


def slash(start, end, thickness, colours):
    """A crescent between two angles (degrees, clockwise from straight ahead), thickest toward its leading end."""
    def colour(x, y):
        u, v = (x + 0.5 - 2) / 16, (y + 0.5 + 2) / 10
        along = (math.degrees(math.atan2(v, u)) - start) / (end - start)
        depth = (1 - math.hypot(u, v)) * 16
        if 0 <= along <= 1 and 0 <= depth < thickness * math.sin(along**1.5 * math.pi):
            return colours[0] if depth < thickness * 0.5 else colours[1]
        return ""
    return Canvas().rect(-8, -13, 28, 20, colour)


def attack():
    def swing(lean, bob, hand, blade, arc=None):
        figure = pose(lean=lean, bob=bob, head=HEAD_RUNNING if lean > 1 else HEAD, feet=((-4, 6), (2, 6)), hand=hand,
                      held=sword(hand, *blade), wind=(-7, 2 - 2 * lean), phase=hand[1] / 5, tunic=TUNIC_FLARED)
        return figure.stamp(arc or Canvas())

    return [
        swing(-1, 0, (-6, -2), (-5, -8)),
        swing(1, 0, (6, -2), (8, -4), slash(-115, 15, 6, "Wz")),
        swing(2, 1, (5, 2), (9, 1), slash(-80, 75, 8, "Wz")),
        swing(2, 1, (4, 3), (8, 2), slash(-25, 80, 3, "zy")),
        swing(1, 1, (3, 3), (8, 2), slash(20, 80, 1.3, "yx")),
        swing(0, 0, (2, 2), (7, -2)),
    ]


def shoot():
    bow = grid("""
        q...
        .p..
        ..p.
        ..q.
        ...q
        ...q
        ...o
        ...q
        ...q
        ..p.
        ..p.
        .p..
        p...
    """)

    def draw(frame, lean, pull, nocked):
        figure = pose(lean=lean, feet=((-4, 6), (2, 6)), hand=(5 - pull if nocked else -3, 0), far_hand=(7, 0),
                      held=bow.moved(6, -6), wind=(-7, 2), phase=frame / 6)
        figure.line("6", (6, -5), (6 - pull, 0), (6, 5))
        return figure.line("q", (6 - pull, 0), (15 - pull, 0)).stamp(grid("W. WW W."), 15 - pull, -1) if nocked else figure

    return [draw(frame, *step) for frame, step in
            enumerate(((0, 1, True), (-1, 4, True), (-1, 6, True), (0, -1, False), (0, 1, False), (0, 0, False)))]


def ladder_climb():
    frames = []
    for frame, reach in enumerate((2, 1, -1, -2, -1, 1)):
        figure = Canvas()
        for side, lift in ((Canvas.mirrored, reach), (Canvas, -reach)):
            limbs = leg((1, 3), (1, 5 + max(-1, min(1, lift))), "o", "q").line("h", (3, 0), (5, -2), (5, -4 - lift))
            figure.stamp(side(limbs.dot(5, -5 - lift, "T")))
        figure.stamp(grid("ABBBBA nnnnnn ABBBBA ABBBBA"), -3, 0).stamp(COLLAR, -4, -2).stamp(HEAD_BEHIND, -4, -9)
        figure.line("t", (0, -1), (reach / 2, 3)).line("s", (-1, -1), (reach / 2 - 1, 2))
        frames.append(figure.outlined())
    return frames


def gripping(dx, dy, **options):
    """A pose moved by (dx, dy), its hand staying on the ledge's corner."""
    hand = grid("TT").outlined().filtered(lambda x, y: y < 1).moved(4, -10)
    return pose(hand=(3 - dx, -9 - dy) if dy < -6 else (4, -1), **options).moved(dx, dy).stamp(hand)


def ledge_hang():
    return [gripping(-1, -5, head=HEAD_RISING, feet=((-2 + sway, 6), (2, 5 + sway)), phase=frame / 4, wind=(-3, 7))
            for frame, sway in enumerate((0, 0, 1, 1))]


def ledge_climb():
    return [
        gripping(-1, -4, head=HEAD_RISING, feet=((-2, 6), (3, 4)), wind=(-3, 7)),
        gripping(-1, -6, head=HEAD_BLINKING, feet=((-1, 6), (3, 3)), wind=(-2, 7), phase=0.2),
        gripping(-1, -8, head=HEAD_BLINKING, feet=((1, 5), (2, 6)), wind=(-2, 7), phase=0.4),
        gripping(0, -10, lean=1, feet=((-2, 6), (2, 4)), wind=(-3, 7), phase=0.6),
        gripping(1, -12, lean=2, feet=((-2, 6), (1, 4)), wind=(-4, 6), phase=0.8),
        gripping(3, -13, lean=2, feet=((-3, 6), (2, 3)), wind=(-6, 4)),
        pose(lean=2, bob=2, feet=((-5, 6), (1, 6)), hand=(3, 5), wind=(-7, 2), phase=0.2).moved(6, -16),
        pose(lean=1, bob=2, feet=((-4, 6), (2, 6)), hand=(0, 4), wind=(-7, 2), phase=0.5).moved(8, -16),
        pose(bob=1, far_hand=(5, 1), lantern=(6, 1), wind=(-6, 3), phase=0.8).moved(10, -16),
        idle()[0].moved(10, -16),
    ]


def sheets():
    rows = (idle, run, jump, fall, ducking, push, wall_slide, dash, attack, shoot, ladder_climb, ledge_hang, ledge_climb)
    return {"hero": sheet(48, 64, [row() for row in rows], origin=(24, 32))}
