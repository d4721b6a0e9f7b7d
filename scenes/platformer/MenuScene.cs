/*
 * Builds the menu: a still view of a small map, and over it a canvas with the logo and four panels
 * that lie in the same place. The MENU component holds the panels and its methods are what most
 * buttons call, so it is made before the panels are filled. The language chooser is made earlier
 * still, because the settings panel gives it its two buttons. Each Fill method lays out one panel,
 * with Bilingual making its labels and buttons in both languages.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>The scene "Menu": the title and four panels, in front of a quiet corner of the wood.</summary>
public static class MenuScene
{
    public const string MapFile = "menu.txt";

    private const int Width = 320;
    private const int PanelTop = 68;
    private const int ButtonWidth = 88;
    private const int ButtonLeft = (Width - ButtonWidth) / 2;
    private const int RowPitch = 21;

    private static readonly Phrase Back = new("Back", "Geri");
    /// <summary>
    /// The play, settings and quit panels each give these to the one button that leads back. The
    /// main panel has nowhere to go back to, so none of its buttons takes them.
    /// </summary>
    private static readonly Key[] BackKeys = [Key.Escape, Key.PadEast];

    public static void Build(Scene scene, LevelMap map)
    {
        GameScene.LoadLoop(scene);
        AddView(scene, map);
        var chooser = Bilingual.AddSwitcher(scene);

        var canvas = scene.AddCanvas("Canvas", isMenu: true).Owner;
        var logo = Sheets.Logo;
        // Centred at its own size: (320 - 208) / 2 puts its left edge at 56. It ends at 4 + 56 =
        // 60, which leaves 8 free above the panels.
        canvas.Place(new Image { Sprite = logo[0] }, (Width - logo.CellWidth) / 2, 4, logo.CellWidth, logo.CellHeight);

        var menu = canvas.Add(new MENU
        {
            AnaScene = AddPanel("Main"),
            OynaScene = AddPanel("Play"),
            AyarlarScene = AddPanel("Settings"),
            ExitScene = AddPanel("Quit"),
        });
        FillMain(menu);
        FillPlay(menu);
        FillSettings(menu, chooser);
        FillQuit(menu);

        // The panels all start active, so that the language switcher settles every one of them at once. Before anything is
        // drawn the main panel is left alone on the screen, unless one has been chosen already.
        canvas.Add(new Cues()).After(0, () =>
        {
            if (menu.AnaScene.Active) menu.back();
        });

        SceneObject AddPanel(string name) => canvas.AddChild(name, new Vector2(0, PanelTop));
    }

    private static void FillMain(MENU menu)
    {
        var texts = new Bilingual(menu.AnaScene);
        AddRow(texts, 0, new("Play", "Oyna"), menu.play);
        AddRow(texts, 1, new("Settings", "Ayarlar"), menu.Ayarlar);
        AddRow(texts, 2, new("Quit", "Çıkış"), menu.exit_Scene_Ac);
    }

    private static void FillPlay(MENU menu)
    {
        var texts = new Bilingual(menu.OynaScene);

        // Continue comes first, so that pressing on through the menu never throws a saved game away.
        (menu.LoadGameButton, menu.LoadGameButton2) = AddRow(texts, 0, new("Continue", "Devam Et"), menu.load_Game);
        AddRow(texts, 1, new("New Game", "Yeni Oyun"), menu.Yeni_Oyun);
        AddRow(texts, 2, Back, menu.back, BackKeys);
    }

    private static void FillSettings(MENU menu, dilMainmenu chooser)
    {
        // The choices run from 72 to 130 and from 136 to 194, which leaves 6 between them and, in
        // a panel 204 wide, the same 10 at the right as the labels have at the left.
        const int LabelLeft = 10, First = 72, Second = 136, ChoiceWidth = 58;
        const int LanguageRow = 9, SchemeRow = 31, LastRow = 59;
        var panel = menu.AyarlarScene.Place(new Panel(), 58, -4, 204, 84).Owner;

        // Each language goes by its own name, whichever is showing.
        chooser.EN = AddChoice(panel, "English", chooser.english, () => chooser.Dil == Languages.English, First, LanguageRow);
        // Whether a choice is lit is a question put to the chooser, not a value stored in the
        // button, so the two languages cannot both be lit.
        chooser.TR = AddChoice(panel, "Türkçe", chooser.turkish, () => chooser.Dil == Languages.Turkish, Second, LanguageRow);

        var texts = new Bilingual(panel);
        texts.Label(new("Language", "Dil"), LabelLeft, LanguageRow + 2, First, Palette.DimText, centered: false);
        texts.Label(new("Controls", "Kontroller"), LabelLeft, SchemeRow + 2, First, Palette.DimText, centered: false);

        var schemes = panel.Add(new tuscontroller());
        (schemes.Tus_Button, _) = texts.Add(new("Buttons", "Tuşlar"),
            (group, text) => AddChoice(group, text, schemes.Tus, () => schemes.ButtonCode == 0, First, SchemeRow));
        // The word is the same in both languages, so one button on the panel serves, where
        // "Buttons" needs a pair.
        schemes.Analog_Button = AddChoice(panel, "Analog", schemes.Analog, () => schemes.ButtonCode == 1, Second, SchemeRow);

        // As wide as both choices with the gap between them: 136 + 58 - 72 = 122.
        texts.Button(new("Apply", "Uygula"), chooser.appyl, First, LastRow, Second + ChoiceWidth - First);
        // Fills the label column up to the same gap of 6: 72 - 10 - 6 = 56 wide.
        texts.Button(Back, menu.back, LabelLeft, LastRow, First - LabelLeft - 6, BackKeys);

        static Button AddChoice(SceneObject parent, string text, Action choose, Func<bool> isChosen, int x, int y) =>
            parent.Place(new Button(text, choose) { IsLit = isChosen }, x, y, ChoiceWidth, Bilingual.ButtonHeight);
    }

    private static void FillQuit(MENU menu)
    {
        var texts = new Bilingual(menu.ExitScene.Place(new Panel(), 78, 4, 164, 54).Owner);
        texts.Label(new("Leave Mosswick?", "Oyundan çıkılsın mı?"), 0, 9, 164, Palette.Text);
        texts.Button(new("Yes", "Evet"), menu.Exit, 12, 28, 66);
        // The back keys stand for No, so pressing Escape again does not confirm leaving.
        texts.Button(new("No", "Hayır"), menu.back, 86, 28, 66, BackKeys);
    }

    /// <summary>
    /// Rows start at 2, 23 and 44 within their panel. The pair returned holds a button for each
    /// language; only the Continue row needs it, so that the menu can reach both.
    /// </summary>
    private static (Button, Button) AddRow(Bilingual texts, int row, Phrase phrase, Action onClick, params Key[] keys) =>
        texts.Button(phrase, onClick, ButtonLeft, 2 + row * RowPitch, ButtonWidth, keys);

    // Nothing here runs on game time, which is stopped when the pause panel leads back to the menu.
    private static void AddView(Scene scene, LevelMap map)
    {
        var eye = map.Area.Center;
        scene.Add("Camera", eye).Add(new FlatCamera());
        Decoration.AddBackdrop(scene, eye.Y);
        // Only the look of the terrain is built. Nothing in this view moves about or falls, so it
        // gets no colliders.
        Terrain.Draw(scene, map);
        Decoration.AddPlants(scene, map);

        var (view, shrine) = (scene.Add("View"), Sheets.Checkpoint);
        foreach (var cell in map.Cells)
        {
            switch (map[cell])
            {
                case Symbols.Start: At(cell, new(0, -1)).Flicker(Depths.Hero, Hero.Idle.Frames, Hero.Idle.FramesPerSecond); break;
                case Symbols.Worm: At(cell, new(0, -3)).Flicker(Depths.Enemies, Sheets.Worm.Row(0, 4), fps: 5); break;
                // Row 1 is the burning flame, the same frames that a checkpoint in the level shows
                // when enabled.
                case Symbols.Checkpoint: At(cell, shrine.Standing()).Flicker(Depths.Objects, shrine.Row(1, 6), fps: 8); break;
                // No offset here, because DrawDoor raises the sprite itself and would otherwise
                // lift it twice.
                case Symbols.Door: LevelObjects.DrawDoor(At(cell, default)); break;
                default: Decoration.AddProp(view, map, cell); break;
            }
        }

        SceneObject At(Cell cell, Vector2 offset) => view.AddChild("Figure", map.MiddleOf(cell) + offset);
    }
}
