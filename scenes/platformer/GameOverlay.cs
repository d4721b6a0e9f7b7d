/*
 * Builds the interface over a level on three canvases: the main one for hearts, touch controls and
 * the pause button, a curtain for the fade and the farewell, and a menu canvas for the pause
 * panel. The constructor makes everything at once and leaves the panel and the last word hidden.
 * Pause_Menu holds the main and pause canvases and answers the buttons, while BidFarewell ends the
 * level by way of the fader and the cues.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>What lies over the level: hearts, touch controls, the pause panel, the fade and the farewell.</summary>
internal sealed class GameOverlay
{
    private const int Width = 320, Height = 180;
    /// <summary>
    /// Follows the eight touch icons, 0 to 7, in the same sheet. Another touch key would move it.
    /// </summary>
    private const int PauseIcon = 8;
    /// <summary>
    /// FadeTime is both the fader's speed setting and the wait before the last word shows, so the
    /// two have to keep agreeing.
    /// </summary>
    private const float FadeTime = 1, FarewellTime = 2.5f;

    /// <summary>
    /// Shared by the pause button and both Resume buttons, so that the same key opens the panel and
    /// closes it.
    /// </summary>
    private static readonly Key[] PauseKeys = [Key.Escape, Key.PadStart];

    /// <summary>In the order of their icons.</summary>
    private static readonly (Key Key, int X, int Y)[] TouchKeys =
    [
        (Key.A, 4, 128), (Key.D, 52, 128), (Key.W, 28, 104), (Key.S, 28, 152),
        (Key.Space, 268, 152), (Key.C, 292, 128), (Key.X, 244, 128), (Key.Z, 268, 104),
    ];

    private static readonly (Phrase Move, Phrase Keys, Phrase Pad)[] Reminders =
    [
        (new("Move", "Yürü"), new("Arrows / WASD", "Oklar / WASD"), new("Stick", "Çubuk")),
        (new("Jump", "Zıpla"), new("Space", "Boşluk"), new("A", "A")),
        (new("Dash", "Atıl"), new("Shift / C / L", "Shift / C / L"), new("B", "B")),
        (new("Strike", "Vur"), new("X / J", "X / J"), new("X", "X")),
        (new("Shoot", "Ok at"), new("Z / K", "Z / K"), new("Y", "Y")),
    ];

    private readonly Canvas main;
    private readonly ScreenFader fader;
    private readonly CanvasGroup farewell;
    private readonly Cues cues;

    public GameOverlay(Scene scene)
    {
        main = scene.AddCanvas("Main_Canvas");
        AddHearts(main.Owner.AddChild("Hearts"));
        var icons = Sheets.Controls;
        foreach (var (icon, (key, x, y)) in TouchKeys.Index())
            main.Owner.Place(new TouchControl(key, icons[icon]), x, y, icons.CellWidth, icons.CellHeight);

        var curtain = scene.AddCanvas("Curtain").Owner;
        var black = curtain.Place(new Image { Color = Color.Black }, 0, 0, Width, Height);
        fader = curtain.Add(new ScreenFader { FadeImage = black, fadeSpeed = FadeTime });
        // The fader's names speak of the black image, not of the level: FadeOut here uncovers the
        // level, and FadeIn in BidFarewell covers it.
        fader.FadeOut();
        farewell = AddFarewell(curtain);
        cues = curtain.Add(new Cues());

        var pauseCanvas = scene.AddCanvas("Pause_Canvas", isMenu: true).Owner;
        var pause = scene.Add("Pause").Add(new Pause_Menu { Main_Canvas = main, Pause_Canvas = pauseCanvas });
        var button = new Button("", pause.Pause) { Icon = icons[PauseIcon], Shortcuts = PauseKeys, Focusable = false };
        main.Owner.Place(button, Width - icons.CellWidth - 3, 3, icons.CellWidth, icons.CellHeight);
        // Comes last because the panel's buttons call the menu, and because filling ends by
        // switching the pause canvas off.
        FillPausePanel(pause);
    }

    /// <summary>Fades the level out, shows a last word, and then makes a call.</summary>
    public void BidFarewell(Action afterwards)
    {
        // The hearts, the touch controls and the pause button all sit on this canvas.
        main.Enabled = false;
        fader.FadeIn();
        // Both waits count from now: the words show after 1 second, and the final call comes after
        // 1 + 2.5 = 3.5 seconds.
        cues.After(FadeTime, () => farewell.Alpha = 1);
        cues.After(FadeTime + FarewellTime, afterwards);
    }

    private static void AddHearts(SceneObject row)
    {
        var sheet = Sheets.Hearts;
        row.Add(new CanvasGroup());
        row.Add(new UIHealthBar
        {
            redHeart = sheet[0],
            greyHeart = sheet[1],
            hearts = [.. Enumerable.Range(0, Hero.Hearts).Select(Heart)],
        });

        // Hearts stand side by side from the left edge, one sheet cell apart, and all begin red
        // because the hero starts with full health.
        Image Heart(int slot) =>
            row.Place(new Image { Sprite = sheet[0] }, 5 + slot * sheet.CellWidth, 5, sheet.CellWidth, sheet.CellHeight);
    }

    /// <summary>
    /// The last word stands ready from the start, unseen, so that the language switcher has long hidden the other language
    /// when it shows.
    /// </summary>
    private static CanvasGroup AddFarewell(SceneObject curtain)
    {
        var words = curtain.AddChild("Farewell");
        var shrine = Sheets.Checkpoint;
        words.Place(new Image { Sprite = shrine[0, 1] }, (Width - shrine.CellWidth) / 2, 36, shrine.CellWidth, shrine.CellHeight);

        var texts = new Bilingual(words);
        texts.Label(new("Home at last", "Sonunda evdesin"), 0, 92, Width, Palette.Lantern, scale: 2);
        texts.Label(new("Thank you for playing", "Oynadığın için teşekkürler"), 0, 120, Width, Palette.Text);
        return words.Add(new CanvasGroup { Alpha = 0 });
    }

    private static void FillPausePanel(Pause_Menu pause)
    {
        var canvas = pause.Pause_Canvas;
        canvas.Place(new Image { Color = Palette.Night.Faded(0.55f) }, 0, 0, Width, Height);
        // The margins centre the panel: (320 - 204) / 2 = 58 and (180 - 148) / 2 = 16. What is
        // placed on it below counts from its own corner.
        var panel = canvas.Place(new Panel(), 58, 16, 204, 148).Owner;

        var texts = new Bilingual(panel);
        texts.Label(new("Paused", "Duraklatıldı"), 0, 5, 204, Palette.Lantern, scale: 2);
        texts.Button(new("Resume", "Devam Et"), pause.Resume, 10, 36, 89, PauseKeys);
        texts.Button(new("Main Menu", "Ana Menü"), pause.ana_Menu, 105, 36, 89);

        AddReminder(0, (new("", ""), new("Keyboard", "Klavye"), new("Gamepad", "Oyun kolu")), Palette.DimText);
        foreach (var (index, reminder) in Reminders.Index()) AddReminder(index + 1, reminder, Palette.Text);
        canvas.Active = false;

        void AddReminder(int row, (Phrase Move, Phrase Keys, Phrase Pad) reminder, Color color)
        {
            // The heading and five reminders take rows 0 to 5. The last starts at 62 + 5 * 13 =
            // 127 and ends at 139, inside the panel's 148; a seventh row would end at 152, outside
            // it.
            var y = 62 + row * 13;
            texts.Label(reminder.Move, 12, y, 44, Palette.DimText, centered: false);
            texts.Label(reminder.Keys, 52, y, 88, color);
            texts.Label(reminder.Pad, 140, y, 56, color);
        }
    }
}
