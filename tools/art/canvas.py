"""A boundless picture in palette colours (x right, y down), and the packing of such pictures into sheets."""

import math

from PIL import Image

from palette import COLOURS, INK

SIDES = ((0, -1), (1, 0), (0, 1), (-1, 0))
BAYER = ((0, 8, 2, 10), (12, 4, 14, 6), (3, 11, 1, 9), (15, 7, 13, 5))


def nearest(value):
    """Rounds halves up; the built-in sends them to the even side, which makes lines stutter."""
    return math.floor(value + 0.5)


def noise(*seeds):
    """A number in [0, 1) that depends only on the integers given, the same in every version of Python."""
    value = 0x9E3779B9
    for seed in seeds:
        value = (value ^ seed) * 0x85EBCA6B & 0xFFFFFFFF
        value = (value ^ value >> 15) * 0xC2B2AE35 & 0xFFFFFFFF
        value ^= value >> 13
    return value / 2**32


def pick(options, *seeds):
    return options[int(noise(*seeds) * len(options))]


def dither(x, y):
    return (BAYER[y % 4][x % 4] + 0.5) / 16


def shade(ramp, light):
    """The colour of a ramp for a light between 0 and 1."""
    return ramp[max(0, min(len(ramp) - 1, int(light * len(ramp))))]


def grid(text):
    """A picture written as text: one word for each row of pixels, with dots where it is clear."""
    return Canvas({(x, y): key for y, row in enumerate(text.split()) for x, key in enumerate(row) if key != "."})


def grids(text):
    """Several pictures written side by side."""
    rows = [line.split() for line in text.strip().splitlines()]
    return [grid(" ".join(column)) for column in zip(*rows, strict=True)]


class Canvas(dict):
    """Maps (x, y) to a colour. Drawing methods change it and return it; those named in the past tense return a copy.

    Where a colour is asked for, a function of x and y will do as well, and None erases. A function that answers "" leaves
    that pixel as it is.
    """

    def dot(self, x, y, colour):
        x, y = nearest(x), nearest(y)
        key = colour(x, y) if callable(colour) else colour
        if key:
            self[x, y] = key
        elif colour is None:
            self.pop((x, y), None)
        return self

    def rect(self, left, top, width, height, colour):
        for y in range(top, top + height):
            for x in range(left, left + width):
                self.dot(x, y, colour)
        return self

    def line(self, colour, *points):
        for (x0, y0), (x1, y1) in zip(points, points[1:]):
            steps = max(1, math.ceil(max(abs(x1 - x0), abs(y1 - y0))))
            for step in range(steps + 1):
                self.dot(x0 + (x1 - x0) * step / steps, y0 + (y1 - y0) * step / steps, colour)
        return self

    def oval(self, cx, cy, rx, ry, colour):
        """The centre is measured between pixels, so a whole number gives an even width."""
        for y in range(math.floor(cy - ry), math.ceil(cy + ry)):
            for x in range(math.floor(cx - rx), math.ceil(cx + rx)):
                if math.hypot((x + 0.5 - cx) / rx, (y + 0.5 - cy) / ry) <= 1:
                    self.dot(x, y, colour)
        return self

    def ball(self, cx, cy, rx, ry, ramp):
        """An oval lit from the upper left."""
        def lit(x, y):
            return shade(ramp, 1.1 - 0.72 * math.hypot((x + 0.5 - cx) / rx + 0.3, (y + 0.5 - cy) / ry + 0.5))
        return self.oval(cx, cy, rx, ry, lit)

    def polygon(self, colour, *corners):
        edges = list(zip(corners, corners[1:] + corners[:1]))
        for y in range(math.floor(min(y for _, y in corners)), math.ceil(max(y for _, y in corners))):
            crossings = sorted(x0 + (x1 - x0) * (y + 0.5 - y0) / (y1 - y0)
                               for (x0, y0), (x1, y1) in edges if (y0 <= y + 0.5) != (y1 <= y + 0.5))
            for start, end in zip(crossings[::2], crossings[1::2]):
                self.rect(nearest(start), y, nearest(end) - nearest(start), 1, colour)
        return self

    def arch(self, cx, top, half_width, bottom, colour, rise=1.0):
        """An opening with a curved head: round at a rise of 1, pointed above that."""
        height = half_width * rise
        radius = (half_width**2 + height**2) / (2 * half_width)
        for y in range(top, bottom):
            above = max(0, top + height - y - 0.5)
            half = math.sqrt(radius**2 - above**2) - radius + half_width
            self.rect(nearest(cx - half), y, nearest(cx + half) - nearest(cx - half), 1, colour)
        return self

    def stamp(self, other, dx=0, dy=0):
        self.update(other.moved(dx, dy))
        return self

    def paint(self, other):
        """Stamps only where something is drawn already."""
        self.update({place: key for place, key in other.items() if place in self})
        return self

    def moved(self, dx, dy):
        return Canvas({(x + nearest(dx), y + nearest(dy)): key for (x, y), key in self.items()})

    def mirrored(self, width=0):
        """Flipped within the columns 0 to width; by default, about the origin."""
        return Canvas({(width - 1 - x, y): key for (x, y), key in self.items()})

    def doubled(self, width=0):
        """One half together with its mirror image."""
        return self.mirrored(width).stamp(self)

    def turned(self, size):
        """A quarter turn clockwise within a square."""
        return Canvas({(size - 1 - y, x): key for (x, y), key in self.items()})

    def recoloured(self, old, new):
        table = dict(zip(old, new, strict=True))
        return Canvas({place: table.get(key, key) for place, key in self.items()})

    def filtered(self, keep):
        return Canvas({place: key for place, key in self.items() if keep(*place)})

    def cropped(self, left, top, width, height):
        return self.filtered(lambda x, y: left <= x < left + width and top <= y < top + height)

    def outlined(self, colour=INK):
        return Canvas({(x + dx, y + dy): colour for x, y in self for dx, dy in SIDES}).stamp(self)

    def edge(self, dx, dy, colour):
        """The pixels that have nothing beside them in that direction: a rim of light or shadow, to be stamped."""
        return Canvas({(x, y): colour for x, y in self if (x + dx, y + dy) not in self})


def halo(cx, cy, radius, ramp):
    """Rings of translucent light."""
    rings = Canvas()
    for key, share in zip(ramp, (1, 0.72, 0.46)):
        rings.oval(cx, cy, radius * share, radius * share, key)
    return rings


def sheet(width, height, rows, origin=(0, 0)):
    """Packs rows of pictures into cells, with each picture's (0, 0) at the given place in its cell."""
    image = Image.new("RGBA", (width * max(map(len, rows)), height * len(rows)))
    for row, cells in enumerate(rows):
        for column, cell in enumerate(cells):
            for (x, y), key in cell.moved(*origin).cropped(0, 0, width, height).items():
                image.putpixel((column * width + x, row * height + y), COLOURS[key])
    return image
