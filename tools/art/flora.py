"""Everything that grows, from grass to trees, and the small things that lie among it."""

import math

from canvas import Canvas, grid, grids, halo, noise, pick, shade, sheet
from palette import COOL_LIGHT, WARM_LIGHT

BLOSSOMS = grids("""
    .H. .i. .C. y.y
    HzH iyi CDC yxy
    .G. .h. B.B .x.
""")
BIG_CAP, SMALL_CAP = grids("""
    ..CDC.. .....
    .CDCCC. .CDC.
    BCCCDCB BCCCB
    .AA5AA. ..5..
    ...6... ..6..
""")
TALL_FROND = grid("""
    .ee.....
    d.dee...
    ..c.de.d
    ...ddde.
    ..c..dcd
    ...dddc.
    ..c..dcd
    ....ddc.
    ...c..dc
    .....cdc
    .......c
    .......c
    .......b
""")
LOW_FROND = grid("""
    ..eee...
    .edcdee.
    ec.c.cd.
    c..b.ccd
    .....b.c
    .......c
    .......b
""")
STONES = grids("""
    ......... ......... ...dedc.. .........
    ......... ......... ..dccb43. .........
    ......... ..554.... .4cb44433 .........
    ......... .54443... .44443433 .4cdd....
    .54...... .444433.. 344433332 444cb3...
    4433..43. 34433324. 333333222 344332.43
""")


def blade(x, height, bend, ramp):
    stalk = Canvas()
    for step in range(height):
        share = step / max(1, height - 1)
        stalk.dot(x + bend * share**2, 15 - step, shade(ramp, share))
    return stalk


def low_grass(variant):
    grass = Canvas()
    for x in range(1, 15):
        height = pick((0, 0, 0, 1, 1, 2, 3), variant, x, 11)
        grass.stamp(blade(x, height, pick((-1, 0, 1), variant, x) * (height > 2), "dde" if height > 1 else "e"))
    return grass


def tuft(variant):
    grass = Canvas()
    for index, offset in enumerate((-3, 3, -1, 1, -2, 2, 0)):
        height = 5 + variant + int(noise(variant, index) * 4) - abs(offset)
        grass.stamp(blade(7 + offset, height, offset * 1.1 + variant % 2, "bcc" if index < 4 else "cdde"))
    return grass


def flowers(variant):
    bed = Canvas()
    for index, x in enumerate((4, 8, 12)[:3 - variant % 2]):
        height, bend = 3 + (index * 3 + variant * 2) % 5, index - 1
        bed.stamp(blade(x, height, bend, "cd")).dot(x + 1, 14, "d").stamp(BLOSSOMS[variant], x + bend - 1, 13 - height)
    return bed


def fern(variant):
    tall, low = TALL_FROND.moved(0, 3 + variant), LOW_FROND.moved(0, 9 + variant // 2)
    plant = tall.recoloured("cde", "bcd").moved(0, 3).mirrored(16).stamp(tall).stamp(low.doubled(16))
    return plant.mirrored(16) if variant % 2 else plant


def mushrooms(variant):
    clumps = (((BIG_CAP, 3, 8), (SMALL_CAP, 9, 11)), ((SMALL_CAP, 3, 10), (SMALL_CAP, 8, 8)),
              ((BIG_CAP, 5, 10),), ((SMALL_CAP, 2, 11), (BIG_CAP, 6, 6)))
    clump = halo(8, 12, 8, COOL_LIGHT)
    for cap, x, y in clumps[variant]:
        clump.rect(x + (3 if cap is BIG_CAP else 2), y + 5, 1, 11 - y, "5").stamp(cap, x, y)
    return clump


def hanging_moss(variant):
    strands = Canvas()
    for x in range(2, 14):
        length = int(noise(variant, x, 5) ** 2 * 11 * math.sin((x - 1) / 13 * math.pi)) + 1
        if variant < 2:
            strands.stamp(blade(x, length, 0, "abbc"))
        elif x % 3 == variant - 2:
            strands.stamp(blade(x, length + 4, pick((-2, 2), variant, x), "mnno"))
    return Canvas({(x, 15 - y): key for (x, y), key in strands.items()})


def vine(variant):
    length = (16, 16, 12, 7)[variant]
    stem = Canvas()
    for y in range(length):
        x = 8 + math.sin(y * math.tau / 16) * (1.3 if variant % 2 else -1.3)
        stem.dot(x, y, "b")
        if y % 4 == 2:
            leaf = grid(".dc cc. b.." if y % 8 == 2 else "cd. .cc ..b")
            stem.stamp(leaf, x - 3 if y % 8 == 2 else x + 1, y - 1)
    return stem.stamp(BLOSSOMS[0], 6, length - 1) if variant == 2 else stem


def firefly(frame):
    return halo(8.5, 8.5, (2.5, 3.6, 4.6, 3.6)[frame], WARM_LIGHT).dot(8, 8, "efzf"[frame])


def foliage(cx, cy, rx, ry, ramp, seed):
    """A mass of leaves, built of small overlapping sprays that lighten toward the top."""
    mass = Canvas().oval(cx, cy + 1, rx, ry, ramp[0])
    sprays = []
    for index in range(int(rx * ry / 2.2)):
        angle, reach = noise(seed, index) * math.tau, math.sqrt(noise(seed, index, 1))
        u, v = math.cos(angle) * reach, math.sin(angle) * reach
        sprays.append((0.42 - 0.48 * v - 0.2 * u + 0.16 * (noise(seed, index, 2) - 0.5), cx + u * rx, cy + v * ry))
    for light, x, y in sorted(sprays):
        mass.stamp(grid(".###. ##### #.##. ...#.").recoloured("#", shade(ramp, light)), x - 2, y - 1)
    return mass


def limb(start, end, start_width, end_width, bow, colour):
    wood = Canvas()
    for step in range(101):
        share = step / 100
        x = start[0] + (end[0] - start[0]) * share + bow * math.sin(share * math.tau)
        radius = (start_width + (end_width - start_width) * share) / 2
        wood.oval(x, start[1] + (end[1] - start[1]) * share, radius, radius, colour)
    return wood


def tree(seed, crowns, leaves):
    fork = (48 + (seed - 1) * 3, crowns[0][1] + 32)
    wood = limb((48, 112), fork, 12, 8, 2.5 - seed * 2, "m")
    for side in (-1, 1):
        wood.stamp(limb((48, 101), (48 + side * 12, 113), 8, 3, -side, "m"))
    for x, y, _, _ in crowns:
        wood.stamp(limb(fork, (x, y), 7, 2, 1.5, "m"))
    lit = wood.filtered(lambda x, y: (x - 4 - int(noise(x, y // 5) * 3), y) not in wood)
    wood.stamp(lit.recoloured("m", "n")).stamp(wood.edge(-1, 0, "o").filtered(lambda x, y: noise(y // 4, seed) < 0.6))
    wood.paint(foliage(43, 109, 9, 4, "abc", seed))
    for index, (x, y, rx, ry) in enumerate(crowns):
        for strand in range(-rx + 3, rx - 2, 3):
            wood.rect(x + strand, y, 1, ry + int(noise(seed, index, strand) ** 3 * 18), "ab"[strand % 2])
        wood.stamp(foliage(x, y, rx, ry, leaves, seed * 9 + index))
    return wood


def bush(variant):
    leaves = foliage(29, 44, 10, 6 + variant * 2, "abc", variant).stamp(foliage(19, 44, 10, 8 - variant * 3, "abcd", variant + 5))
    for index in range(6 * variant):
        leaves.dot(13 + index * 4, 40 + noise(index) * 6, "H")
    return leaves


def sheets():
    def stones(variant):
        return STONES[variant].moved(3, 10)

    rows = (low_grass, tuft, flowers, fern, mushrooms, stones, hanging_moss, vine, firefly)
    trees = [
        tree(0, ((46, 22, 24, 14), (22, 42, 17, 10), (72, 38, 19, 11), (46, 42, 14, 8)), "abcd"),
        tree(1, ((52, 40, 19, 12), (28, 58, 15, 9), (69, 62, 14, 8)), "abcd"),
        tree(2, ((44, 28, 21, 13), (72, 44, 17, 10), (24, 50, 17, 10)), "mrsw"),
    ]
    return {"decor": sheet(16, 16, [[row(variant) for variant in range(4)] for row in rows]), "trees": sheet(96, 112, [trees])}
