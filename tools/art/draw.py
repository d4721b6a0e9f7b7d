"""Draws every picture in assets/. Needs Pillow; run it from anywhere: python3 tools/art/draw.py"""

from pathlib import Path

import font

ASSETS = Path(__file__).resolve().parents[2] / "assets"


def main():
    font.atlas().save(ASSETS / "font.png", optimize=True)
    (ASSETS / "font.txt").write_text("\n".join(font.character_rows()) + "\n", encoding="utf-8", newline="\n")


if __name__ == "__main__":
    main()
