"""What the hero stands on, pushes, picks up and is hurt by."""

from canvas import Canvas, grid, grids, halo, sheet
from palette import COOL_LIGHT, WHITE_LIGHT
from terrain import moss, stone

MOVING_PLATFORM_HALF = grid("""
    .yyq666666666666
    kyqp555555455555
    kqpo45B445344BCC
    kpoo44CB443BBCDD
    .kon333333333BCC
    ..kkk33233kk33BB
    .....kkkkk..kk33
    ..............kk
""")
PUSH_BLOCK = grid("""
    .kkkkkkkkkkkkkk.
    k66qqqqqqqqqq65k
    k65pppppppppp54k
    kqpnnnnnnnnnnpok
    kqpnoponopqqnpok
    kqpnoponpqqpnpok
    kqpnopopqqpnnpok
    kqpnoppqqpnonpok
    kqpnopqqpnponpok
    kqpnpqqpnoponpok
    kqpnqqpnnoponpok
    kqpnqpnonoponpok
    kqpnnnnnnnnnnpok
    k65qqqqqqqqqq54k
    k54oooooooooo43k
    .kkkkkkkkkkkkkk.
""")
CRUMBLING_STONES = grids("""
    iiiii. .iiiii. .iiii
    QQQQq. .QQQQq. .QQQq
    Qqqqqp ..Qqqqp ..Qqp
    qqpqqp ..qqpp. .Qqqp
    qqqpp. .Qqqqp. .qqpp
    .ppp.. .pqqpp. .ppp.
    ...... ..ppp.. .....
""")
SPIKE = grid("""
    ..t..
    ..u..
    .6W5.
    .6W5.
    .WW5.
    6WW54
    6W654
""")
SPRING_CAP = grid("""
    ...tuuuuutt...
    .ttuiiuttiitt.
    ttttiitttttsis
    sisttttisssssr
""")
CRYSTAL = grids("""
    ....D.... ....D.... ....D.... ....D....
    ...DDC... ...DCC... ...CDD... ...CCD...
    ..DWDCC.. ..DWCCB.. ..CCDWD.. ..DCCDD..
    .DWDDCCB. .DWDCCBB. .BCCDDWD. .DDCCCDD.
    DDDDDCCBB DDDCCCBBB BCCCDDDDD DDDCCCCDD
    CCCCCBBAA CCCBBBAAA ABBBCCCCC CCCBBBBCC
    .CCCCBBA. .CCCBBAA. .ABBCCCC. .CCBBBCC.
    ..CCCBA.. ..CCBBA.. ..ABCCC.. ..CBBCC..
    ...CCB... ...CBB... ...BCC... ...BBC...
    ....C.... ....B.... ....C.... ....B....
""")
POTION = grid("""
    ...qp...
    ..6po5..
    ...65...
    ..6445..
    .6W4445.
    6Wuuuut5
    6utttts5
    6ttttss5
    .5ssss5.
    ..5555..
""")
ARROW = grid("""
    tu........6..
    .ttqqqqqqqWWW
    ss........5..
""")
PARTICLES = (
    grids("""
        .WW. .... .W.. ....
        WWWW .WW. WWW. .W..
        WWWW .WW. .W.. ....
        .WW. .... .... ....
    """),
    grids("""
        ..W.. ..... ..W.. .....
        .WWW. ..W.. ..W.. .WW..
        WWWWW .WWW. WWWWW .WW..
        .WWW. ..W.. ..W.. .....
        ..W.. ..... ..W.. .....
    """),
)


def moving_block():
    """Dressed stone with brass corners and the same waking rune as the moving platform."""
    block = Canvas().rect(0, 0, 32, 32, "k").stamp(stone(1, 1, 31, 31, "456"))
    block.rect(4, 4, 24, 24, "3").rect(5, 5, 23, 23, "4").rect(4, 28, 24, 1, "6")
    for radius, colour in ((9.5, "3"), (8.5, "B"), (7.5, "C"), (6.5, "3"), (5.5, "2")):
        block.oval(16, 16, radius, radius, colour)
    block.ball(16, 16, 3.2, 3.2, "BCD")
    trim = grid(".kkkkkk kyyyyqk kyqppok kypkkk. kypk... kqok... .kk....").rect(15, 5, 2, 3, "C")
    for _ in range(4):
        block.stamp(trim)
        trim = trim.turned(32)
    return block.stamp(moss("23443223211"), 9, 0).filtered(lambda x, y: x % 31 or y % 31)


def falling_platform(time):
    """Three loose stones that drop one after another and wear away as they go."""
    rubble = Canvas()
    for piece, x, drift, delay in zip(CRUMBLING_STONES, (-8, -3, 3), (-0.4, 0, 0.4), (0.6, 0, 1)):
        worn = piece.filtered(lambda px, py: abs(px - 2) + abs(py - 2) < 8.5 - 1.3 * time)
        rubble.stamp(worn, x + drift * time, -4 + 0.5 * max(0, time + 0.5 - delay) ** 2)
    return rubble.outlined()


def spikes():
    row = Canvas()
    for x in (0, 5, 10):
        row.stamp(SPIKE, x, 9)
    return row.outlined()


def spring(height):
    """A toadstool on a brass coil."""
    top = 16 - height
    coil = Canvas()
    for y in range(top + 4, 15):
        coil.rect(5 + y % 2, y, 5, 1, "yo"[y % 2])
    return coil.rect(3, 15, 10, 1, "5").stamp(SPRING_CAP, 1, top).outlined()


def refill(frame):
    bob = (0, -1, -1, -1, 0, 1, 1, 1)[frame]
    crystal = CRYSTAL[(0, 0, 0, 0, 0, 1, 3, 2)[frame]].outlined().moved(-4, bob - 5)
    return halo(0.5, 0, 12 + (frame % 4 > 1), COOL_LIGHT).stamp(crystal).dot(*((-7, 3), (7, 1))[frame // 4], "D")


def potion(frame):
    bottle = Canvas(POTION).dot(3 + frame // 3, 7 - frame % 3, "i").outlined().moved(4, 4 - (frame in (2, 3, 4)))
    return bottle.stamp(grid(".z. zWz .z.") if frame == 1 else grid("... .z.") if frame < 3 else Canvas(), 11, 2)


def sheets():
    fall = [falling_platform(time) for time in range(1, 7)] + [Canvas()]
    return {
        "moving_platform": sheet(32, 8, [[MOVING_PLATFORM_HALF.doubled(32)]]),
        "moving_block": sheet(32, 32, [[moving_block()]]),
        "push_block": sheet(16, 16, [[PUSH_BLOCK]]),
        "falling_platform": sheet(24, 48, [[falling_platform(0)], fall], origin=(12, 24)),
        "spikes": sheet(16, 16, [[spikes()]]),
        "spring": sheet(16, 16, [[spring(8)], [spring(height) for height in (5, 15, 13, 7, 10, 8)]]),
        "refill": sheet(32, 32, [[refill(frame) for frame in range(8)]], origin=(16, 16)),
        "potion": sheet(16, 16, [[potion(frame) for frame in range(6)]]),
        "arrow": sheet(16, 8, [[ARROW.outlined()]], origin=(1, 3)),
        "particles": sheet(8, 8, PARTICLES, origin=(2, 2)),
        "glow": sheet(64, 64, [[halo(32, 32, 32, WHITE_LIGHT)]]),
    }
