namespace Mosswick.Music;

/// <summary>The stem fader of a stem player: the nine stems' faders, and the fade speed chosen last.</summary>
/// <param name="distorts">Whether the distortion targets reach the mixer.</param>
internal sealed class StemFaders(Action<string, float> push, bool distorts)
{
    private readonly StemFader[] faders = [.. StemMix.Stems.Select(stem => new StemFader(stem))];
    private float fade_in_main, fade_out_main;

    /// <summary>Silences the stems that are off, pushes every value as it stands, and then moves them.</summary>
    public void Step(StemPlayer p, float delta)
    {
        foreach (var stem in StemMix.Stems)
        {
            if (!p.Mix[stem].On) p.Mix[stem].Volume = MixerLevel.Silent;
            if (!distorts) faders[(int)stem].Disto = 0;
        }

        foreach (var fader in faders) push(fader.VolumeName, fader.Volume);
        foreach (var fader in faders)
        {
            if (fader.HasFilter) push(fader.FilterName, fader.Filter);
        }
        foreach (var fader in faders) push(fader.FlangeName, fader.Flange);
        foreach (var fader in faders) push(fader.DistoName, fader.Disto);

        if (p.fade_slow) (fade_in_main, fade_out_main) = (p.fadein_slow_speed, p.fadeout_slow_speed);
        if (p.fade_normal) (fade_in_main, fade_out_main) = (p.fadein_normal_speed, p.fadeout_normal_speed);
        if (p.fade_fast) (fade_in_main, fade_out_main) = (p.fadein_fast_speed, p.fadeout_fast_speed);

        foreach (var stem in StemMix.Stems)
            faders[(int)stem].MoveToward(p.Mix[stem], fade_in_main * delta, fade_out_main * delta);
    }
}
