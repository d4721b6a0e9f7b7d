"""The title: carved letters under a coat of moss, with a candle for the I."""

from canvas import Canvas, grid, halo, noise, pick, sheet
from flora import vine
from palette import WARM_LIGHT

TOP, HEIGHT = 19, 26
FLAME = grid("""
    ....x...
    ...xx...
    ...xyx..
    ..xyyx..
    ..xyzyx.
    .xyzzyx.
    .xyzWzyx
    xyzWWzyx
    xyzWWzyx
    .xyzWyx.
    ..xyyx..
""")


def stem(x, width):
    """An upright with bracketed serifs."""
    upright = Canvas().rect(x, 0, width, HEIGHT, "#")
    for y, spread in ((0, 2), (1, 2), (2, 1), (HEIGHT - 3, 1), (HEIGHT - 2, 2), (HEIGHT - 1, 2)):
        upright.rect(x - spread, y, width + 2 * spread, 1, "#")
    return upright


def stroke(top_x, bottom_x, width, top=0, bottom=HEIGHT):
    return Canvas().polygon("#", (top_x, top), (top_x + width, top), (bottom_x + width, bottom), (bottom_x, bottom))


def letter_s():
    upper = grid("""
        .....#######..##..
        ...#############..
        ..######..######..
        .#####......####..
        .#####.......###..
        ######.......###..
        ######........##..
        #######...........
        #########.........
        .###########......
        .#############....
        ..#############...
        ...#############..
    """)
    return upper.stamp(upper.turned(0).turned(0), 18, HEIGHT)


def letters():
    m = stem(2, 4).stamp(stem(21, 6)).stamp(stroke(3, 11, 6, bottom=21)).stamp(stroke(20, 13, 4, bottom=21))
    o = Canvas().oval(12, 13, 12, 13.3, "#").oval(12, 13, 6, 9.5, None)
    w = stroke(1, 8, 6).stamp(stroke(16, 10, 4)).stamp(stroke(14, 20, 6)).stamp(stroke(29, 22, 4))
    w.rect(-1, 0, 10, 2, "#").rect(26, 0, 9, 2, "#")
    c = Canvas().oval(12, 13, 12, 13.3, "#").oval(13.5, 13, 7.5, 9.7, None).rect(15, 8, 10, 11, None).rect(21, 0, 4, HEIGHT, None)
    c.rect(18, 1, 3, 8, "#")
    k = stem(2, 6).stamp(stroke(17, 6, 5, bottom=14)).stamp(stroke(8, 17, 7, top=11))
    k.rect(14, 0, 9, 2, "#").rect(15, 24, 10, 2, "#")
    return ((m, 3), (o, 33), (letter_s(), 59), (letter_s(), 79), (w, 99), (c, 148), (k, 171))


def carved(shape):
    face = Canvas({(x, y): "i" if y < 13 + x % 2 * (y == 13) else "Q" if y < 20 else "P" for x, y in shape})
    face.stamp(shape.edge(1, 0, "q")).stamp(shape.edge(0, 1, "p"))
    for x, y in shape.edge(0, -1, "#").filtered(lambda x, y: y < 5):
        depth = pick((2, 3, 3, 4, 6), x // 2)
        face.paint(Canvas().rect(x, y, 1, depth, "d").dot(x, y + depth - 1, "c").dot(x, y + depth, "q"))
        face.dot(x, y, "e").dot(x, y - 1, "f" if noise(x // 2, 8) < 0.5 else "e")
    return face


def candle():
    wax = Canvas().rect(0, 2, 8, 22, lambda x, y: "zzzQQQPq"[x] if y < 12 else "iiiQQQPq"[x])
    wax.stamp(grid("WWzzzzzzWz WWWWWWWWzz zWz.WW.Wz. .W..Wz.z.. .z..W..... ....z....."), -1, 1)
    return wax.rect(-2, 23, 12, 3, lambda x, y: "yxw"[y - 23]).rect(3, -1, 1, 2, "n")


def sheets():
    word = Canvas()
    for shape, x in letters():
        word.stamp(shape, x + 4)
    face = carved(word).stamp(candle(), 141)
    depth = Canvas({(x, y + drop): "n" for x, y in face for drop in (1, 2)})
    title = halo(145, -2, 17, WARM_LIGHT).stamp(depth.stamp(face).outlined()).stamp(FLAME, 141, -12)
    # Vines only at the two ends: over or under a letter they would read as accents.
    title.stamp(vine(2).recoloured("bcd", "cde"), -3, 2).stamp(vine(3).recoloured("bcd", "cde"), 190, 1)
    return {"logo": sheet(208, 56, [[title]], origin=(0, TOP))}
