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

ASSETS = Path(__file__).resolve().parents[2] / "assets"
SUBJECTS = (hero, enemies, terrain, objects, flora, ruins, backdrop, logo, interface, sacred)


def main():
    font.atlas().save(ASSETS / "font.png", optimize=True)
    (ASSETS / "font.txt").write_text("\n".join(font.character_rows()) + "\n", encoding="utf-8", newline="\n")
    for subject in SUBJECTS:
        for name, image in subject.sheets().items():
            image.save(ASSETS / "sprites" / f"{name}.png", optimize=True)


if __name__ == "__main__":
    main()
