namespace Mosswick.Music;

/// <summary>
/// The four layers of a rock player and their levels. Nothing fades in: a level jumps up when it is requested, and falls
/// once another has taken over.
/// </summary>
internal sealed class RockMix
{
    private const float SlowFade = 10;
    private const float Cut = 200;
    private const float SoloStopThreshold = -40;
    private const float NearlySilent = -79;

    public readonly RockLayer softLayer = new("Soft"), medLayer = new("Med"), forteLayer = new("Forte");
    public readonly RockLayer soloLayer = new("Solo");

    private readonly RockTrack track;

    public RockMix(RockTrack track) => (this.track, Levels) = (track, [soloLayer.Level, softLayer.Level, medLayer.Level, forteLayer.Level]);

    /// <summary>In the order in which they are pushed.</summary>
    public MixerLevel[] Levels { get; }

    /// <summary>Moves the levels by the player's requests and what it plays; on the frame after a tick, chooses the speed.</summary>
    public void Fade(RockPlayer p, bool inTime, float delta)
    {
        float MainStep() => p.fadeout_main_speed * delta;

        if (!p.IsRequested && !(p.soft_isPlaying || p.med_isPlaying || p.forte_isPlaying))
        {
            FadeSolo(p.fadeout_solo_speed * delta);
            if (IsAudible(softLayer)) p.fadeout_main_speed = SlowFade;
            softLayer.FadeOut(MainStep());
        }
        if (!p.forte && (p.soft_isPlaying || p.med_isPlaying))
        {
            FadeSolo(p.fadeout_solo_speed * delta);
            forteLayer.FadeOut(MainStep());
        }
        if (!p.med && (p.forte_isPlaying || p.soft_isPlaying)) medLayer.FadeOut(MainStep());
        if (p.forte) soloLayer.Hold();
        if (!p.soft && (p.med_isPlaying || p.forte_isPlaying)) softLayer.FadeOut(MainStep());
        if (p.soft) softLayer.Hold(track.SoftHold);

        if (inTime) ChooseFadeSpeed(p);
    }

    public void Silence(bool softToo)
    {
        if (softToo) softLayer.Mute();
        medLayer.Mute();
        forteLayer.Mute();
    }

    /// <summary>Opens the requested level and readies a quick cut of a loud one left.</summary>
    private void ChooseFadeSpeed(RockPlayer p)
    {
        if (track.SoftLingers && !p.soft && (medLayer.Level.Decibels < NearlySilent || forteLayer.Level.Decibels < NearlySilent))
            p.fadeout_main_speed = SlowFade;

        if (p.med) medLayer.Hold();
        if (p.forte) forteLayer.Hold();

        var leavesMed = (p.soft || p.forte) && IsAudible(medLayer);
        var leavesForte = (p.soft || p.med) && IsAudible(forteLayer);
        if (leavesMed || leavesForte || !p.IsRequested) p.fadeout_main_speed = Cut;
    }

    private static bool IsAudible(RockLayer layer) => layer.Level.Decibels > MixerLevel.Silent;

    private void FadeSolo(float step)
    {
        soloLayer.Level.Fall(step);
        if (soloLayer.Level.Decibels < SoloStopThreshold) soloLayer.Voices.Stop();
    }
}
