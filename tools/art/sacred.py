"""Six pictures for the panels of the sacred-music scene."""

import math

from canvas import Canvas, dither, grid, grids, noise, pick, shade, sheet

WIDTH, HEIGHT, MIDDLE = 96, 64, 48

SINGERS = grids("""
    ..#####.. ..#####.. ..#####..
    .#######. .#######. .#######.
    .##TTT##. .#TT####. ##TTTT###
    .#TTTTT#. .TTTTTTT. ##TTTTT##
    .TmTTTmT. .mmTTTmm. #TmTTTmT#
    .uTTTTTu. .uTTTTTu. #uTTTTTu#
    .STTrTTS. .STrrrTS. #STTrTTS#
    ..STsTS.. ..STsTS.. ##STsTS##
    ...SSS... ...SSS... .#.SSS.#.
""")
MONK = grid("""
    .......oo........
    ......opoo.......
    .....opooon......
    ....opoooonn.....
    ...opoommmonn....
    ...poommmmmnn....
    ..opomSSSSSmnn...
    ..poomkSTSkmnn...
    ..poomSTTTSmnn...
    ..ooomSTrTSmnn...
    ..nooomTTTmonn...
    .opnooommmonnnn..
    opoonnoppoonnnnn.
    pooooonnnnnonnnn.
""")
FLAMES = grids("""
    .x. x.. ..x .x.
    .y. .y. .y. xy.
    xzx xzx xzx yzx
    yWy yWy yWy yWy
    .n. .n. .n. .n.
""")
NOTE = grid("..yy. ..y.y ..y.. yyy.. yy...")


def glow(cx, cy, radius, ramp):
    """The whole picture, filled with light that falls away from one point."""
    def colour(x, y):
        return shade(ramp, 1 - math.hypot(x - cx, y - cy) / radius + (dither(x, y) - 0.5) * 0.08)
    return Canvas().rect(0, 0, WIDTH, HEIGHT, colour)


def stained_window(cx, top, half, bottom):
    def glass(x, y):
        return "1" if (x + y) % 5 == 0 or (x - y) % 5 == 0 else pick("ABBCsyGB", (x + y) // 5, (x - y) // 5)
    return Canvas().arch(cx, top - 2, half + 1, bottom + 1, "4", 1.7).arch(cx, top, half, bottom, glass, 1.7)


def candle(x, y, height, variant=0):
    return Canvas().rect(x, y, 3, height, lambda column, _: "iih"[column - x]).stamp(FLAMES[variant], x, y - 5)


def cathedral():
    def masonry(x, y):
        return "3" if y % 4 == 0 and noise(x // 3, y) < 0.4 else "4"

    half = Canvas().polygon("3", (10, 62), (10, 46), (25, 36), (25, 62)).line("5", (10, 45), (24, 36)).rect(9, 39, 2, 23, "4")
    half.polygon(masonry, (36, 62), (36, 24), (48, 12), (48, 62)).line("6", (37, 22), (47, 12))
    half.rect(24, 18, 13, 44, masonry).rect(24, 18, 1, 44, "5").rect(36, 18, 1, 44, "2")
    half.polygon("3", (25, 18), (30.5, 0), (36, 18)).line("5", (25, 17), (30, 2)).rect(24, 13, 1, 5, "5").rect(36, 13, 1, 5, "5")
    for y in (18, 32, 45):
        half.rect(23, y, 14, 1, "6").rect(24, y + 1, 13, 1, "2")
    half.rect(27, 22, 2, 8, "1").rect(32, 22, 2, 8, "1")
    for cx, top, bottom in ((30.5, 36, 43), (30.5, 51, 61), (17.5, 49, 57)):
        half.arch(cx, top - 1, 3.5, bottom, "2", 1.6).arch(cx, top, 2.5, bottom, "x", 1.6)
        half.rect(int(cx), top + 2, 1, bottom - top - 2, "z")
    church = half.doubled(WIDTH).oval(MIDDLE, 31, 9, 9, "6").oval(MIDDLE, 31, 8, 8, "2")
    for petal in range(8):
        angle = petal * math.tau / 8
        church.oval(MIDDLE + round(math.cos(angle) * 5), 31 + round(math.sin(angle) * 5), 2, 2, "Ct"[petal % 2])
    church.oval(MIDDLE, 31, 2.3, 2.3, "z").stamp(grid(".yy. yyyy .yy. .yy. .yy."), 46, 7)
    for inset, colour in enumerate("62wyz"):
        church.arch(MIDDLE, 42 + inset * 2, 9 - inset * 1.4, 61, colour, 1.4)
    picture = glow(MIDDLE, 66, 84, "JKLMNOP")
    for index in range(14):
        picture.dot(noise(index, 3) * WIDTH, noise(index, 4) * 20, "Q")
    return picture.stamp(church).rect(0, 61, WIDTH, 3, "2").polygon("q", (42, 61), (54, 61), (58, 64), (38, 64))


def pipe(x, top, mouth, ramp):
    width = len(ramp)
    middle = x + width / 2
    tube = Canvas().rect(x, top, width, mouth + 4 - top, "#")
    tube.polygon("#", (x, mouth + 4), (x + width, mouth + 4), (middle + 1, 55), (middle - 1, 55))
    tube = Canvas({(column, y): ramp[column - x] for column, y in tube})
    return tube.rect(x + 1, mouth, width - 2, 2, "k").rect(x + 1, mouth - 1, width - 2, 1, "z").outlined("m")


def organ_pipes():
    half = Canvas()
    for index in range(4):
        half.stamp(pipe(22 + index * 4, 18 + index * 3, 46 - index, "564"))
    for x, top in ((5, 14), (10, 9), (15, 14)):
        half.stamp(pipe(x, top, 42 + (top < 10) * 2, "qzyp"))
    half.stamp(pipe(39, 8, 41, "qzyqp")).rect(2, 22, 2, 34, "o").rect(20, 22, 1, 34, "o")
    half.rect(3, 26, 18, 2, lambda x, y: "pn"[y % 2]).rect(38, 20, 10, 2, lambda x, y: "pn"[y % 2])
    picture = glow(MIDDLE, 20, 70, "IJKLM").stamp(half.doubled(WIDTH)).stamp(pipe(45, 3, 43, "qzzyqp"))
    picture.rect(45, 20, 6, 2, lambda x, y: "pn"[y % 2]).rect(0, 54, WIDTH, 10, lambda x, y: "qponnnnnnn"[y - 54])
    for x in range(4, WIDTH, 8):
        picture.arch(x, 58, 2, 64, "m", 1.6).dot(x + 3.5, 58, "y")
    return picture


def organ_console():
    half = Canvas().rect(8, 14, 40, 42, "n").rect(6, 12, 42, 3, lambda x, y: "qpm"[y - 12]).rect(10, 18, 13, 29, "m")
    for row in range(5):
        for column in range(2):
            half.ball(14 + column * 5, 21 + row * 5 + column * 2, 2, 2, "stu" if (row + column) % 4 == 0 else "ghi")
    half.rect(5, 49, 43, 3, lambda x, y: "qom"[y - 49]).rect(14, 52, 34, 12, "k").rect(8, 52, 6, 12, lambda x, y: "opoonn"[x - 8])
    half.stamp(candle(13, 6, 5)).rect(12, 11, 5, 1, "y")
    half.rect(33, 6, 15, 19, "o").rect(35, 7, 13, 16, "i").rect(47, 7, 1, 16, "h").rect(31, 23, 17, 2, "p")
    picture = glow(MIDDLE, 14, 66, "IJKLM").stamp(half.doubled(WIDTH))
    for left in (37, 50):
        for y in (10, 15, 20):
            picture.rect(left, y, 9, 1, "h")
            for x in range(left, left + 9, 3):
                picture.rect(x + 1, y - int(noise(x, y) * 3), 1, 2, "n")
    for manual in range(3):
        top = 28 + manual * 7
        picture.rect(25, top - 1, 46, 8, "m")
        for key in range(15):
            picture.rect(26 + key * 3, top, 2, 5, "i").rect(26 + key * 3, top + 5, 2, 1, "g").rect(28 + key * 3, top, 1, 5, "g")
        for key in (0, 1, 3, 4, 5, 7, 8, 10, 11, 12):
            picture.rect(28 + key * 3, top, 2, 3, "k")
    for pedal in range(-6, 7):
        for x, colour in ((47, "p"), (48, "o")):
            picture.line(colour, (x + pedal * 4, 56), (x + pedal * 4.8, 63))
    return picture


def singer(seed, robe):
    body = Canvas().ball(4.5, 19, 7, 11, robe).rect(-2, 19, 13, 14, lambda x, y: robe[-2] if x % 4 else robe[0])
    body.stamp(grid("ttttttttt .sttttts. ...sss..." if robe[0] == "g" else "iiiiiiiii .hiiiiih. ...hhh..."), 0, 9)
    head = SINGERS[seed % 3].recoloured("#", pick("noqm5w", seed, 2))
    body.stamp(head.recoloured("TSu", "poo") if seed % 4 == 1 else head)
    return body.stamp(grid("ii.....ii AAii.iiAA ABBAyABBA TBBAyABBT TABAyABAT ..AAyAA.."), 0, 14).outlined("m")


def choir():
    picture = glow(MIDDLE, 16, 66, "IJKLM")
    for cx, top in ((22, 7), (MIDDLE, 2), (74, 7)):
        picture.stamp(stained_window(cx, top, 7, 32))
    for index in range(5):
        picture.stamp(singer(index, "rsst"), 12 + index * 16, 22 - min(index, 4 - index))
    for index in range(6):
        picture.stamp(singer(index + 7, "ghii"), 4 + index * 16, 36 - min(index, 5 - index))
    return picture.rect(0, 59, WIDTH, 5, lambda x, y: "qponn"[y - 59]).stamp(NOTE, 4, 14).stamp(NOTE, 33, 9).stamp(NOTE, 86, 11)


def monk(variant):
    habit = Canvas().polygon(lambda x, y: "pooonooonoonnnnnnnn"[max(0, x + 1)], (0, 13), (16, 13), (18, 40), (-2, 40)).stamp(MONK)
    habit.rect(0, 27, 16, 1, "q").line("q", (11, 27), (12, 35))
    habit.line("m", (2, 17), (3, 23), (7, 24)).line("m", (14, 17), (13, 23), (9, 24))
    habit.oval(8.5, 17, 4, 5, lambda x, y: {"n": "o", "o": "p"}.get(habit[x, y], ""))
    return habit.stamp(candle(7, 18, 4, variant)).rect(6, 21, 5, 2, "T").rect(7, 23, 3, 1, "S").outlined()


def monks():
    picture = Canvas().rect(0, 0, WIDTH, HEIGHT, lambda x, y: "1" if y % 5 == 0 or (x + y // 5 * 4) % 9 == 0 else "2")
    night = glow(MIDDLE, 44, 60, "IJKLM").oval(MIDDLE + 2, 13, 4, 4, "i").oval(MIDDLE, 12, 3.5, 3.5, "K")
    for cx in (16, MIDDLE, 80):
        picture.arch(cx, 1, 15, 52, "3", 1.4).arch(cx, 4, 12, 52, lambda x, y: night[x, y], 1.4)
    picture.rect(0, 52, WIDTH, 12, "2").oval(MIDDLE, 60, 48, 7, "m").oval(MIDDLE, 61, 32, 5, "n")
    for variant, (x, y) in enumerate(((4, 18), (75, 18), (21, 20), (58, 20), (40, 23))):
        figure = monk(variant % 4)
        picture.stamp(figure.recoloured("nop", "mno") if variant < 2 else figure, x, y)
    return picture


def cello():
    widths = (4, 6, 8, 9, 9, 10, 10, 10, 10, 9, 9, 9, 7, 6, 6,
              6, 6, 7, 8, 11, 11, 11, 12, 12, 13, 13, 13, 13, 13, 12, 12, 11, 10, 8, 5)
    body = Canvas()
    for y, half in enumerate(widths, 24):
        body.rect(MIDDLE - half, y, 2 * half, 1, lambda x, y: shade("nowwx", 1.1 - math.hypot((x - 45) / 17, (y - 44) / 28)))
    body.stamp(body.edge(-1, 0, "q")).stamp(body.edge(1, 0, "n")).stamp(body.edge(0, 1, "n"))
    body.stamp(grid("..mm ..m. ..m. .mm. .m.. .m.. .m.. mm..").moved(41, 39).doubled(WIDTH))
    body.rect(46, 5, 4, 7, "o").stamp(grid(".qpp. qonop pnqno ponno .ooo."), 46, 1).rect(43, 8, 3, 1, "h").rect(50, 7, 3, 1, "h")
    body.rect(43, 10, 3, 1, "h").rect(50, 9, 3, 1, "h").polygon("1", (46, 12), (50, 12), (51, 38), (45, 38))
    body.polygon("1", (45, 49), (51, 49), (49, 58), (47, 58)).rect(45, 44, 6, 2, "z").rect(47, 59, 1, 3, "6")
    body.rect(46, 12, 1, 38, "5").rect(48, 12, 1, 38, "6")
    picture = glow(MIDDLE, 34, 56, "IJKLMN").rect(0, 56, WIDTH, 8, "m").oval(MIDDLE, 61, 30, 4, "n")
    for x in range(16):
        drape = Canvas().rect(x, 0, 1, int(60 * math.cos(x / 16 * 1.45) ** 0.8), "rsrrss"[x % 6])
        picture.stamp(drape.doubled(WIDTH))
    picture.stamp(body.outlined())
    picture.rect(69, 16, 1, 45, "p").rect(71, 18, 1, 37, "i").rect(70, 16, 2, 2, "q").rect(70, 54, 2, 3, "k")
    return picture.stamp(NOTE, 24, 26).stamp(NOTE, 31, 14).stamp(NOTE, 58, 10)


def sheets():
    pictures = (cathedral, organ_pipes, organ_console, choir, monks, cello)
    return {"sacred": sheet(WIDTH, HEIGHT, [[picture() for picture in pictures]])}
