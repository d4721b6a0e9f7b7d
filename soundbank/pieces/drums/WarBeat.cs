using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>
/// One idea for large drums, a low call and a high answer, arranged as four measures in eight ways. The call's accents are
/// the skeleton that all of them keep, so that a change of level stays the same beat.
/// </summary>
/// <param name="Fill">The last measure's rhythm; the gentler arrangements play only its end.</param>
internal sealed record WarBeat(WarKit Kit, string Call, string Answer, string Fill)
{
    public const int Measures = 4;

    private const string Ticking = "x.oo x.o. x.oo xoo.";

    private Score Calls => Rhythm.Parse(Call).Fill(Measures);
    private Score Answers => Rhythm.Parse(Answer).Fill(Measures);
    private Score Skeleton => Accents(Calls);

    public Score Distant() => Played(0.62, 2,
        Skeleton.On(Kit.Low), WarKit.Deep.Play("x|.|x|."), Answers.Slice(1, 1).After(1).Repeat(2).On(Kit.High, -7));

    public Score Stalking() => Played(0.7, 1,
        Calls.On(Kit.Low), WarKit.Deep.Play("x|o|x|o"), Accents(Answers).On(Kit.Tick, -6));

    public Score Gathering() => Played(0.76, 0,
        Filled(Calls.On(Kit.Low) + Answers.On(Kit.High, -3), beats: 1), WarKit.Deep.Play("x|x|x|x", -1));

    public Score Marching() => Played(0.88, -0.5,
        Filled(Calls.On(Kit.Low) + Answers.On(Kit.High, -1), beats: 2),
        WarKit.Deep.Play("X|x..o|X|x", -1),
        Kit.Tick.Play(Ticking, -3).Repeat(Measures));

    /// <summary>Half the weight: the skeleton alone below, and the answer on the rims.</summary>
    public Score Circling() => Played(0.86, 0,
        Filled(Skeleton.On(Kit.Low) + Calls.On(Kit.Middle, -5) + Answers.On(Kit.Tick, -1), beats: 1),
        WarKit.Deep.Play("X|.|x|.", -1),
        Accents(Answers).On(Rim, -3).Pan(-0.4));

    public Score Charging() => Played(1.02, -1.5,
        Filled(Calls.On(Kit.Low) + Calls.On(Kit.Middle, -4) + Answers.On(Kit.High) + Accents(Answers).On(Kit.Crack), beats: 2),
        Skeleton.On(WarKit.Deep, -3),
        Kit.Tick.Play("xoox ooxo xoox oxoo", -2).Repeat(Measures),
        HighTom.Play(". | .... .... ..x. xx.. | . | .", -1));

    /// <summary>Unbroken sixteenths, out of which the skeleton stands.</summary>
    public Score Stampeding() => Played(1, -1,
        Filled((Kit.High.Play("xoxo xoxo xoxo xoxx", -2) + Kit.Middle.Play(".x.x.x.x", -2)).Repeat(Measures), beats: 4),
        Calls.On(Kit.Low),
        Skeleton.On(WarKit.Deep, -3),
        Skeleton.On(Kit.Crack, -3),
        Answers.On(Kit.Tick, -2),
        Anvil.Play("..x.|..x.|..x.|.", -3));

    /// <summary>Stop time: everyone strikes the skeleton, one drum replies, and a run leads back in.</summary>
    public Score Breaking()
    {
        var blows = Skeleton.Slice(0, 1);
        var together = blows.On(WarKit.Deep, -3) + blows.On(Kit.Low) + blows.On(Kit.Middle, -4) + blows.On(Kit.Crack, -2);
        var reply = Answers.Slice(1, 1).On(Kit.High, 2) + Kit.Low.Play("X") + Kit.Tick.Play(Ticking, -2);
        var run = Kit.Run(Fill).Gain(1) + WarKit.Deep.Play("X.x.", -3);
        return Played(1.02, -1.5, Score.Join(together, reply, together, run));
    }

    /// <summary>The accented notes of a line.</summary>
    public static Score Accents(Score line) => line.Where(note => note.Velocity >= Note.Accented);

    private Score Filled(Score beat, int beats)
    {
        var measures = (double)beats / Score.BeatsPerMeasure;
        return beat.EndingWith(Kit.Run(Fill).Slice(1 - measures, measures));
    }

    private static Score Played(double dynamics, double gain, params Score[] parts) =>
        Score.Layer(parts).Dynamics(dynamics).Gain(gain).Humanize(parts.Length, amount: 1);
}
