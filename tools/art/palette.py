"""The one palette. A colour is a single character, so that pictures can be written as text.

Every ramp runs from dark to light, cooling toward violet in the shadows and warming toward yellow in the light.
"""

STONE, MOSS, WOOD, FLAME, RED, CLOTH = "123456", "abcdef", "mnopq", "wxyz", "rstu", "ghi"
GLOW, VIOLET, DUSK, HAZE, SKIN = "ABCD", "EFGH", "IJKLMNOPQ", "ZYXVU", "ST"
INK, WHITE = "k", "W"

_SHADES = {
    INK: "110e1d",
    WHITE: "ffffff",
    STONE: "171626 232438 383b52 545b70 7d8692 b2b8b4",
    MOSS: "17302f 1f4a3b 2f6e43 58993f 93c24a d3e677",
    WOOD: "2e1c28 4f2d30 7a4732 aa6c3e d69d5b",
    FLAME: "c25a2c f09238 ffc852 fff0ae",
    RED: "5e1a3a a82a42 ec4a3f ff8d6b",
    CLOTH: "94809a d1bba8 f8edd2",
    GLOW: "234a78 2c85a3 52d1c8 c4fbe6",
    VIOLET: "42215f 7a3494 ba55b8 f295cf",
    DUSK: "1c1836 2a2149 3d2c5e 583a70 7d4a7d a85d83 d47a83 f0a487 fcd09a",
    HAZE: "1e1f36 282945 2f3659 474272 6a4c7f",
    SKIN: "c9806a f5bf94",
}

COLOURS = {
    key: (*bytes.fromhex(shade), 255) for ramp, shades in _SHADES.items() for key, shade in zip(ramp, shades.split(), strict=True)
}

# The sky needs finer steps than anything else: "JK" lies halfway between J and K.
for _dark, _light in zip(DUSK, DUSK[1:]):
    COLOURS[_dark + _light] = tuple((a + b) // 2 for a, b in zip(COLOURS[_dark], COLOURS[_light]))

# Translucent light, from faint to strong, and the smoked glass of the touch controls.
WARM_LIGHT, COOL_LIGHT, WHITE_LIGHT, SMOKE = "-=+", ",;:", "'\"*", "~"
for _ramp, _base in ((WARM_LIGHT, "x"), (COOL_LIGHT, "C"), (WHITE_LIGHT, WHITE)):
    for _key, _alpha in zip(_ramp, (16, 36, 64)):
        COLOURS[_key] = (*COLOURS[_base][:3], _alpha)
COLOURS[SMOKE] = (*COLOURS[INK][:3], 150)
