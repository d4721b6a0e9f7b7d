namespace Mosswick.Music;

/// <summary>Plays one synth pack. Every start draws a new clip for each stem.</summary>
public abstract class SynthStemPlayer(Pack pack) : SteeredStemPlayer
{
    public MixerAsset? synthwave_mixer;

    private readonly ClipBank[] banks = new ClipBank[StemMix.Stems.Length];
    private readonly int[] drawn = new int[StemMix.Stems.Length];

    protected override MixerAsset? Mixer => synthwave_mixer;

    public void Synthwave_Play() => ClockStep();

    protected override void BeforeFirstFrame()
    {
        base.BeforeFirstFrame();
        foreach (var stem in StemMix.Stems) banks[(int)stem] = LoadBank(pack[stem]);
    }

    private protected override void OnStart()
    {
        for (var stem = 0; stem < banks.Length; stem++) drawn[stem] = banks[stem].DrawIndex();
        base.OnStart();
    }

    private protected override void AssignClips()
    {
        for (var stem = 0; stem < banks.Length; stem++) Assign((Stem)stem, banks[stem][drawn[stem]]);
    }
}
