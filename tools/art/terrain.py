"""The tile sets: old masonry that catches the light at its edges and sinks into darkness, its back walls, and woodwork."""

from canvas import Canvas, grid, noise, pick, sheet

TILE = 16
UP, RIGHT, DOWN, LEFT = 1, 2, 4, 8

# Ways to lay a tile with stones (left, top, width, height). No stone crosses the border, so any two tiles meet.
BONDS = (
    ((0, 0, 9, 10), (9, 0, 7, 6), (9, 6, 7, 5), (0, 10, 9, 6), (9, 11, 7, 5)),
    ((0, 0, 6, 6), (6, 0, 10, 11), (0, 6, 6, 5), (0, 11, 9, 5), (9, 11, 7, 5)),
    ((0, 0, 10, 9), (10, 0, 6, 11), (0, 9, 10, 7), (10, 11, 6, 5)),
    ((0, 0, 7, 11), (7, 0, 9, 9), (0, 11, 7, 5), (7, 9, 9, 7)),
)
BURIED_STONES = ((0, 1), (1, 3))
# How far the moss hangs in each column; all start and end alike.
MOSS_DEPTHS = ("4556654344565444", "4434567765434554", "4555433456654344", "4456544345577654")


def stone(left, top, width, height, ramp):
    """A block with worn corners, lit from above; its right column and bottom row are left for the mortar."""
    shadow, face, light = ramp
    width, height = width - 1, height - 1
    block = Canvas().rect(0, 0, width, height, face)
    if min(width, height) > 2:
        block.rect(0, height - 1, width, 1, shadow).rect(width - 1, 1, 1, height - 1, shadow).rect(1, 0, width - 2, 1, light)
        block.dot(0, 1, light)
        for x, y in ((0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1)):
            block.dot(x, y, None)
    if width > 5 and height > 4:
        block.rect(2 + int(noise(left, top) * (width - 5)), height - 3, 2, 1, shadow)
    return block.moved(left, top)


def moss(depths):
    """A cushion hanging from row 0, with its own shadow beneath."""
    cushion = Canvas()
    for x, depth in enumerate(map(int, depths)):
        cushion.rect(x, 0, 1, depth, "d").dot(x, depth - 1, "c").dot(x, depth, "b").dot(x, depth + 1, "a")
        cushion.rect(x, 0, 1, 1 + (depth > 4) + (depth > 6), "e")
        if depth > 5 or depth == 5 and x % 3 == 0:
            cushion.dot(x, 0, "f")
    return cushion


def depth_from_air(block, open_sides):
    left, top, width, height = block
    gaps = {UP: top, RIGHT: TILE - left - width, DOWN: TILE - top - height, LEFT: left}
    return min((gap for side, gap in gaps.items() if open_sides & side), default=TILE)


def ground(open_sides, variant):
    tile = Canvas().rect(0, 0, TILE, TILE, "1")
    for index, block in enumerate(BONDS[variant]):
        depth = depth_from_air(block, open_sides)
        if depth == 0:
            tile.stamp(stone(*block, "345" if open_sides != DOWN else "334"))
        elif depth < 9 or depth < 11 and index % 2:
            tile.stamp(stone(*block, "233"))
        elif open_sides or (variant, index) in BURIED_STONES:
            tile.stamp(stone(*block, "222"))
    for side, x in ((LEFT, 0), (RIGHT, TILE - 1)):
        if open_sides & side:
            start = (variant * 5 + side) % 9
            patch = grid("c. dc dc cb dc c. b." if variant % 2 else "c. db c. b.").moved(0, start)
            tile.stamp(patch if side == LEFT else patch.mirrored(TILE))
    if open_sides & UP:
        tile.stamp(moss(MOSS_DEPTHS[variant]))
    shoulder = grid("cde ded edd ddc dcb dcb cb. cb. b..")
    if open_sides & UP and open_sides & LEFT:
        tile.stamp(shoulder)
    if open_sides & UP and open_sides & RIGHT:
        tile.stamp(shoulder.mirrored(TILE))
    return tile


def inner_corners():
    upper = stone(0, 0, 7, 7, "334").stamp(grid("eddc. ddcb. dcba. cba.. ba..."))
    lower = stone(0, 10, 7, 6, "234")
    return [upper, upper.mirrored(TILE), lower.mirrored(TILE), lower]


def back_wall(open_sides, variant):
    """Even courses of brick, some of which have fallen from the open sides."""
    tile = Canvas()
    for course in range(4):
        for left in range(-4 * (course % 2), TILE, 8):
            whole = 0 <= left <= 8
            if (open_sides & LEFT and left < 0 or open_sides & RIGHT and left > 8
                    or open_sides & UP and course == 0 and noise(variant, left) < 0.5
                    or open_sides & DOWN and course == 3 and noise(variant, left, 1) < 0.5):
                continue
            face = pick("YYYYYYYYYYYYZX", variant, course, left) if whole else "Y"
            tile.rect(left, course * 4, 8, 4, "Z").rect(left, course * 4, 7, 3, face)
    if open_sides & UP:
        for x, y in tile.edge(0, -1, "b").filtered(lambda x, y: y < 5):
            tile.dot(x, y, "b").rect(x, y + 1, 1, int(MOSS_DEPTHS[variant][x % TILE]) - 3, "a")
    return tile


PLANK = grid("""
    qqqqqqqpqqqqqqqp
    pppoppppppppoppo
    pppppppoppnppppo
    oooooooooooooooo
    mmmmmmmmmmmmmmmm
""")
PLANK_END = grid("""
    .qqeed
    qpddcp
    ppdcpp
    oocooo
    mmonmm
    .mponm
    .monm.
    .mnm..
    ..m...
""")
RUNGS = grid("""
    ..mpqqqqqqqqom..
    ..mpooooooooom..
    ..mpommmmmmpom..
    ..mpom....mpom..
""")
LADDER_IVY = grid("""
    ....
    ..d.
    .dec
    ..cb
    ...c
    .ed.
    ddc.
    .cb.
    ..cd
    ...c
""")


def fixtures():
    left = Canvas(PLANK).dot(0, 0, None).stamp(PLANK_END)
    right = left.mirrored(TILE)
    ladder = Canvas().rect(2, 0, 4, TILE, lambda x, y: "mpom"[x - 2]).rect(10, 0, 4, TILE, lambda x, y: "mpom"[x - 10])
    for y in (0, 5, 11):
        ladder.stamp(RUNGS, 0, y)
    top = Canvas(ladder).stamp(PLANK.cropped(1, 0, 14, 5))
    single = left.cropped(0, 0, 8, TILE).doubled(TILE)
    return [[left, PLANK, right, single], [top, ladder, Canvas(ladder).stamp(LADDER_IVY, 1, 2)]]


def sheets():
    def autotiles(draw):
        return [[draw(open_sides, variant) for open_sides in range(16)] for variant in range(4)]

    return {
        "terrain": sheet(TILE, TILE, autotiles(ground) + [inner_corners()]),
        "back_wall": sheet(TILE, TILE, autotiles(back_wall)),
        "fixtures": sheet(TILE, TILE, fixtures()),
    }
