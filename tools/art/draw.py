"""Draws every picture in assets/. Needs Pillow; run it from anywhere: python3 tools/art/draw.py"""

from pathlib import Path

import backdrop
import enemies
import flora
import font
import hero
import interface
import logo
import objects
import ruins
import sacred
import terrain

ROOT = Path(__file__).resolve().parents[2]
ASSETS = ROOT / "assets"
SUBJECTS = (hero, enemies, terrain, objects, flora, ruins, backdrop, logo, interface, sacred)


def main():
    font.atlas().save(ASSETS / "font.png", optimize=True)
    (ASSETS / "font.txt").write_text("\n".join(font.character_rows()) + "\n", encoding="utf-8", newline="\n")
    for subject in SUBJECTS:
        for name, image in subject.sheets().items():
            image.save(ASSETS / "sprites" / f"{name}.png", optimize=True)
    windows_icon(interface.sheets()["icon"])


def windows_icon(icon):
    """The Windows program's icon, in the sizes that Explorer asks for, each pixel kept square and sharp."""
    from PIL import Image

    large = icon.resize((256, 256), Image.Resampling.NEAREST)
    large.save(ROOT / "desktop" / "mosswick.ico", sizes=[(16, 16), (32, 32), (48, 48), (256, 256)])


if __name__ == "__main__":
    main()
