"""The evening sky, and three silhouettes that darken and cool as they come nearer."""

import math

from canvas import Canvas, noise, sheet
from flora import foliage, limb

SKY_WIDTH, LAYER_WIDTH, HEIGHT = 320, 480, 180
SKY_BANDS = ((0, "J"), (13, "JK"), (25, "K"), (36, "KL"), (46, "L"), (55, "LM"), (63, "M"), (71, "MN"), (78, "N"), (85, "NO"),
             (92, "O"), (99, "OP"), (106, "P"), (113, "PQ"), (120, "Q"))


def sky_colour(x, y):
    """Flat bands that meet in two chequered rows."""
    return next(key for top, key in reversed(SKY_BANDS) if y + (x + y) % 2 * 2 >= top)


def cloud(x, y, length, body, underside):
    bank = Canvas()
    for offset in range(-length // 2, length // 2, 7):
        height = 2 + 8 * (1 - abs(offset) * 2 / length) * (0.35 + 0.65 * noise(x, offset))
        bank.oval(x + offset, y + 1, 5 + height * 0.5, height, body)
    bank = bank.filtered(lambda _, row: row <= y)
    return bank.stamp(bank.edge(0, 1, underside)).rect(x - length // 5, y + 2, length // 2, 1, underside)


def sky():
    picture = Canvas().rect(0, 0, SKY_WIDTH, HEIGHT, sky_colour)
    for index in range(60):
        x, y = noise(index, 1) * SKY_WIDTH, noise(index, 2) ** 1.5 * 56
        if index % 12 == 0:
            picture.line("M", (x - 1, y), (x + 1, y)).line("M", (x, y - 1), (x, y + 1))
        picture.dot(x, y, "Q" if index % 12 == 0 else "NMg"[index % 3])
    picture.stamp(Canvas().oval(284, 42, 8, 8, "Q").oval(283, 41, 7, 7, "i").oval(280, 39, 7, 7, None))
    for bank in ((60, 54, 70, "M", "N"), (290, 55, 50, "M", "N"), (176, 74, 84, "N", "O"), (24, 88, 60, "O", "P"),
                 (286, 90, 70, "O", "P"), (130, 102, 50, "P", "Q")):
        picture.stamp(cloud(*bank))
    return picture


def ridge(level, waves, colour):
    """Land below a sum of waves, each (how many fit the layer, height, phase), so that the two ends meet."""
    land = Canvas()
    for x in range(LAYER_WIDTH):
        top = round(level + sum(height * math.sin(x * math.tau * count / LAYER_WIDTH + phase) for count, height, phase in waves))
        land.rect(x, top, 1, HEIGHT - top, colour)
    return land


def wrapped(layer):
    return Canvas({(x % LAYER_WIDTH, y): key for (x, y), key in layer.items()})


def fir(x, top, height, colour):
    tree = Canvas()
    for row in range(height):
        half = int(row * 0.2 + row % 5 * min(0.6, row * 0.05))
        tree.rect(x - half, top + row, 2 * half + 1, 1, colour)
    return tree


def tower(x, top, half, spire=0):
    walls = Canvas().rect(x - half, top, 2 * half, 70, "U").rect(x - half - 1, top, 2 * half + 2, 3, "U")
    if spire:
        walls.polygon("U", (x - half - 2, top + 1), (x, top - spire), (x + half + 2, top + 1))
    else:
        for merlon in range(x - half - 1, x + half, 5):
            walls.rect(merlon, top - 2, 2, 2, "U")
    return walls.rect(x - 1, top + 6, 1 + (half > 4), 3, "P")


def far():
    peaks = ridge(112, ((3, 7, 1), (7, 4, 0), (16, 1.5, 2), (37, 0.6, 0)), "N")
    land = ridge(126, ((2, 7, 2.2), (5, 4, 1), (13, 1, 0)), "U")
    aqueduct = Canvas().rect(290, 104, 124, 40, "U").filtered(lambda x, y: abs(x - 368) > 9 + noise(y // 2) * 4 - (y - 104) / 4)
    for x in range(299, 414, 13):
        aqueduct.arch(x, 109, 4, 144, None)
    land.stamp(aqueduct).rect(104, 110, 46, 30, "U").rect(114, 104, 20, 6, "U")
    for parts in ((102, 102, 4, 10), (122, 89, 5, 15), (135, 99, 3, 9), (152, 103, 5), (288, 96, 5)):
        land.stamp(tower(*parts))
    for index in range(150):
        x = int(noise(index, 7) * LAYER_WIDTH)
        ground = min(y for y in range(HEIGHT) if (x, y) in land)
        if ground > 112:
            land.stamp(fir(x, ground - 3 - index % 5, 10, "U"))
    return wrapped(peaks.stamp(land))


def middle():
    land = ridge(148, ((2, 4, 0), (5, 3, 2)), "V")
    for index in range(64):
        x = index * LAYER_WIDTH // 64 + int(noise(index) * 6)
        top = int(126 + 11 * math.sin(x * math.tau * 3 / LAYER_WIDTH + 2.4) - noise(index, 4) ** 2 * 18)
        land.stamp(fir(x, top, 50, "V") if index % 5 else foliage(x, 143, 13, 9, "V", index))
    gable = ((206, 150), (206, 104), (224, 84), (231, 92), (231, 98), (238, 101), (240, 112), (256, 118), (256, 150))
    chapel = Canvas().polygon("V", *gable)
    chapel.arch(217, 110, 4, 132, None, 1.8).arch(230, 110, 4, 132, None, 1.8).oval(223.5, 100.5, 3.5, 3.5, None)
    return wrapped(land.stamp(chapel))


def great_tree(x, seed, width):
    """Its crown stays clear of the top edge, so that the layer can be moved down."""
    crown = 30 + seed % 3 * 12
    wood = limb((x, 170), (x + 4, crown + 14), width, width * 0.55, 3 - seed % 2 * 6, "X")
    wood.polygon("X", (x - width * 1.4, 166), (x, 128), (x + width * 1.4, 166))
    leaves = Canvas()
    boughs = ((2, -6, 28, 13), (-27, 10, 21, 10), (32, 8, 22, 10), ((-1) ** seed * 24, 38, 14, 6))
    for index, (dx, dy, rx, ry) in enumerate(boughs):
        wood.stamp(limb((x + 2, crown + dy + 36), (x + dx, crown + dy), width * 0.4, 2, 1, "X"))
        leaves.stamp(foliage(x + dx, crown + dy, rx, ry, "XXXV", seed * 7 + index))
        for strand in range(-rx + 2, rx - 2, 2):
            wood.rect(x + dx + strand, crown + dy, 1, ry - 3 + int(noise(seed, index, strand) ** 4 * 26), "X")
    return wood.stamp(leaves)


def near():
    land = ridge(164, ((3, 3, 1), (8, 2, 0)), "X")
    for index in range(34):
        land.stamp(foliage(index * 14 + noise(index) * 8, 164 - noise(index, 1) * 7, 10, 6, "X", index))
    for x, top in ((138, 128), (156, 142), (404, 134)):
        land.polygon("X", (x, 170), (x + 1, top + 2), (x + 4, top - 3), (x + 6, top + 3), (x + 10, top + 5), (x + 8, 170))
    for seed, (x, width) in enumerate(((30, 15), (316, 11))):
        land.stamp(great_tree(x, seed, width))
    return wrapped(land)


def sheets():
    layers = {f"backdrop_{layer.__name__}": sheet(LAYER_WIDTH, HEIGHT, [[layer()]]) for layer in (far, middle, near)}
    return {"sky": sheet(SKY_WIDTH, HEIGHT, [[sky()]]), **layers}
