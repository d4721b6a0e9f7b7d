"""Hearts, touch controls and the window's icon."""

from canvas import Canvas, grid, grids, sheet
from palette import SMOKE
from terrain import moss

HEART = grid("""
    .tt...tt.
    tiut.ttts
    tutttttts
    tttttttss
    .tttttss.
    ..tttss..
    ...tss...
    ....s....
""")
POINTER = Canvas().polygon("i", (6, 15), (12, 8), (18, 15))
JUMP, DASH, STRIKE, SHOOT, PAUSE = grids("""
    .....ii..... ............ .........iii ...ii....... ............
    ....iiii.... ..ii...ii... ........iiii ...i.ii..... ..iii..iii..
    ...iiiiii... ..iii..iii.. .......iiiii ...i...i.... ..iii..iii..
    ..iiiiiiii.. ...iii..iii. ......iiiii. ...i....i... ..iii..iii..
    .iiiiiiiiii. ....iii..iii .i...iiiii.. ...i....i.i. ..iii..iii..
    ....iiii.... ii...iii..ii .ii.iiiii... iiiiiiiiiiii ..iii..iii..
    ....iiii.... ii...iii..ii ..iiiiii.... iiiiiiiiiiii ..iii..iii..
    ....iiii.... ....iii..iii ...iiii..... ...i....i.i. ..iii..iii..
    ............ ...iii..iii. ..iiiii..... ...i....i... ..iii..iii..
    ............ ..iii..iii.. .iii..ii.... ...i...i.... ..iii..iii..
    .iiiiiiiiii. ..ii...ii... iii....i.... ...i.ii..... ..iii..iii..
    .iiiiiiiiii. ............ ii.......... ...ii....... ............
""")
PORTRAIT = grid("""
    ............iiiiii........
    .........hiiiiiiiiii......
    ......hhhiiiiiiiiiiii.....
    ....hhhhiiiiiiiiiiiiii....
    ..hhhhhhiiiiiiiiiiiiiii...
    .hhghhhhiiiiihhhhhhhiii...
    hhg.ghhhiiiih1111111hiii..
    hg..ghhhiiih111111111hii..
    g...ghhhiih11111111111hi..
    ....ghhhiih111zz11zz11hi..
    ....ghhhiih111zz11zz11hi..
    ....ghhhiih111yy11yy11hi..
    ....gghhhih111yy11yy11hi..
    .....ghhhhh11111111111h...
    .....gghhhhh111111111hh...
    ....sttuuuutttttttttuut...
    ..tttsttttuuuuuuuuttttts..
    .tutssssttttttttttttsss...
    tutss.AssssssssssssssA....
    tts...AABBBBBBBBBBBBBA....
    ts...AABBBBBBByBBBBBBBA...
    .....AABBBBBBBBBBBBBBBA...
""")


def button(symbol, pressed):
    rim, glass, ink = ("y", "w", "z") if pressed else ("g", SMOKE, "i")
    return Canvas().oval(12, 12, 12, 12, rim).oval(12, 12, 11, 11, glass).stamp(symbol.recoloured("i", ink))


def icon():
    tile = Canvas().rect(0, 0, 32, 32, lambda x, y: "KKLLMMNO"[y // 4]).stamp(PORTRAIT.outlined(), 3, 5)
    tile.rect(0, 27, 32, 5, "a").stamp(moss("34432343323443323443234332344323"), 0, 27)
    return tile.filtered(lambda x, y: min(x, 31 - x) + min(y, 31 - y) > 1)


def sheets():
    right = POINTER.turned(24)
    symbols = [right.mirrored(24), right, POINTER, right.turned(24)] + [s.moved(6, 6) for s in (JUMP, DASH, STRIKE, SHOOT, PAUSE)]
    return {
        "hearts": sheet(12, 12, [[HEART.outlined(), HEART.recoloured("stui", "3455").outlined()]], origin=(1, 2)),
        "controls": sheet(24, 24, [[button(symbol, pressed) for symbol in symbols] for pressed in (False, True)]),
        "icon": sheet(32, 32, [[icon()]]),
    }
