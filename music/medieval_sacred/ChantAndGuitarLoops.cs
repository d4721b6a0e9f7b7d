namespace Mosswick.Music;

/// <summary>Fifteen phrases of chant, an amen and a rest.</summary>
public abstract class ChantLoop() : PhraseLoopPlayer(Loop)
{
    private static readonly PhraseLoop Loop = new(
        PhraseMusic.Chant, OnA: Row.At(4, 8, 12, 16, 20, 24, 28), OnB: Row.At(2, 6, 10, 14, 18, 22, 26, 30), Cycle: 35)
    {
        Ending = Row.At(32),
    };

    public SoundSource audio_chantA => Voices.A;
    public SoundSource audio_chantB => Voices.B;
    public SoundSource audio_chant_end => EndSource;

    private protected override string[] TracedBanks => ["CHANT A"];
}

/// <summary>A new guitar phrase every four measures.</summary>
public abstract class GuitarLoop() : PhraseLoopPlayer(new PhraseLoop(PhraseMusic.Lute, OnA: Row.At(0), OnB: Row.At(4), Cycle: 8))
{
    public SoundSource audio_guitarA => Voices.A;
    public SoundSource audio_guitarB => Voices.B;
}

public sealed class random_chant : ChantLoop;

public sealed class random_chant_volume_distance : ChantLoop
{
    public SceneObject? PlayerToGameObjectDistance { get => Reference; set => Reference = value; }

    private protected override bool TracesMeasures => false;
}

public sealed class random_guitar : GuitarLoop
{
    private protected override string[] TracedBanks => ["GUITAR A", "GUITAR B"];
}

public sealed class random_guitar_volume_distance : GuitarLoop
{
    public SceneObject? PlayerToGameObjectDistance { get => Reference; set => Reference = value; }

    private protected override string[] TracedBanks => ["GUITAR A"];
}
