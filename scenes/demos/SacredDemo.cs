/*
 * Furnishes one scene in which a visitor picks a sacred piece by button and reads about it on a
 * panel. Furnish first lays six panels over each other on one canvas, then adds the buttons and
 * the slider. Every panel is built by AddPanel from a row of the Panels table, whose position also
 * chooses the picture and tells the intro from the rest.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scene of the sacred demo: a button for each layer, a slider, and six panels that take turns.</summary>
internal static class SacredDemo
{
    private const int Margin = 10, TextWidth = 190, PictureScale = 3;

    private static readonly SpriteSheet Pictures = new("sacred", 96, 64);

    /// <summary>In the order of their pictures. The player finds a panel by its name.</summary>
    private static readonly (string Name, string Title, string Text)[] Panels =
    [
        ("Intro", "Sacred music", "Eight pieces, put together phrase by phrase as you listen.\n\nChoose one below."),
        ("Organ", "The organ", "Medieval: a tune in the old modes over open fifths.\n\n"
            + "Baroque: running figures over a walking bass."),
        ("Organ_dynamic", "Dynamic organ", "Variations on one bass, from a single flute stop to the full organ.\n\n"
            + "Move the slider: 1 and 2 blend at once, 3 and 4 enter with the next phrase."),
        ("Choir", "The choir", "A slow hymn in four parts. After ten phrases it sings an amen, rests, and begins again."),
        ("Chant", "Plainchant", "Monks sing in unison, one breath to a phrase, and always come home to the same note."),
        ("Cello", "The cello", "A prelude of broken chords and scales.\n\n"
            + "There is none in minor: that button only lets the music end."),
    ];

    public static void Furnish(Demo<sacred_music> demo)
    {
        demo.Describe(
            "One sacred piece at a time. The old one closes at its next phrase and rests before the new one begins, "
            + "so a change can take half a minute. The slider is for the dynamic organ.",
            leadIn: 6.4,
            shortest: 2.7);
        demo.SoundsIn(new Room(0.85f, 0.45f));

        var canvas = demo.Scene.AddCanvas("Panels").Owner;
        // Index pairs each row with its position, 0 to 5, and the child object takes the row's
        // Name. A renamed row would no longer be found by the player, and a moved one would show
        // another picture.
        foreach (var (column, panel) in Panels.Index()) AddPanel(canvas.AddChild(panel.Name), column, panel.Title, panel.Text);

        var (p, bar) = (demo.Player, demo.Controls);
        bar.Group(
            "Voices",
            Button("Choir", p.Choir_minor_OnClick, () => p.choir_minor),
            Button("Chant", p.Gregorian_chant_OnClick, () => p.gregorian_chant));
        bar.Group(
            "Cello",
            Button("Major", p.Baroque_Cello_Major_OnClick, () => p.baroque_cello_major),
            Button("Minor (ends the music)", p.Baroque_Cello_Minor_OnClick, () => p.baroque_cello_minor));
        bar.NewRow();
        bar.Group(
            "Organ",
            Button("Medieval minor", p.Medieval_Organ_Minor_OnClick, () => p.medieval_organ_minor),
            Button("Medieval major", p.Medieval_Organ_Major_OnClick, () => p.medieval_organ_major),
            Button("Baroque minor", p.Baroque_Organ_Minor_OnClick, () => p.baroque_organ_minor),
            Button("Baroque major", p.Baroque_Organ_Major_OnClick, () => p.baroque_organ_major),
            Button("Dynamic", p.Baroque_Organ_Dynamic_OnClick, () => p.dynamic_organ));
        // Runs from 1 to 4, the steps that the panel on the dynamic organ explains, and reports
        // each value to the player.
        bar.Group("Intensity", new Slider(1, 4, p.OnValueChanged));
    }

    private static void AddPanel(SceneObject panel, int column, string title, string text)
    {
        // Only the first row starts visible, at alpha 1, and the other five start at 0. Without
        // this all six would show at once, as they share the same place.
        var isIntro = column == 0;
        panel.Add(new CanvasGroup { Alpha = isIntro ? 1 : 0 });
        // The base type is named because the two branches are of different types. All panels but
        // the intro get a FadeOrgan, those of the choir, chant and cello included.
        panel.Add<PanelFade>(isIntro ? new FadeIntro() : new FadeOrgan());

        var picture = new Vector2(Pictures.CellWidth, Pictures.CellHeight) * PictureScale;
        // The picture measures 96 by 64 at scale 3, so 288 by 192. The width adds the text and
        // three margins, left, middle and right: 288 + 190 + 30 = 508. The height adds two: 192 +
        // 20 = 212.
        var size = picture + new Vector2(TextWidth + 3 * Margin, 2 * Margin);
        // Half of the space left over centres the panel, and one margin more shifts it down.
        panel.Point = (DemoHeader.Screen - size) / 2 + new Vector2(0, Margin);

        var textLeft = picture.X + 2 * Margin;
        panel.Place(new Panel(), 0, 0, size.X, size.Y);
        panel.Place(new Image { Sprite = Pictures[column], SpriteScale = PictureScale }, Margin, Margin, picture.X, picture.Y);
        panel.Place(new Label(title) { Color = Palette.Lantern, TextScale = 2 }, textLeft, Margin, TextWidth, 24);
        // Starts at 40, below the title, which ends at 34. Its height of 192 - 30 = 162 brings it
        // down to 202, level with the lower edge of the picture.
        panel.Place(new Label(text), textLeft, 4 * Margin, TextWidth, picture.Y - 3 * Margin);
    }
}
