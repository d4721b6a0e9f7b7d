/*
 * Holds a request flag for each mode and, apart from the flags, the mode that plays. The Play
 * methods go through Select, which clears the flags, raises one and sets start. PlayConditions
 * turns that flag into the playing mode, but only while playing is null, so a new request does not
 * by itself replace a mode that is already playing.
 */
namespace Mosswick.Music;

internal enum MedievalMode { Folk, Church, Lute, Flute, Harp, Gregorian, Battle }

/// <summary>The requests of the medieval mode sequencer, and how one of them becomes the playing mode.</summary>
public abstract class MedievalRequests : PhraseSequencer
{
    public bool folk_music, church_music, lute_music, flute_music, harp_music, gregorian_music;

    /// <summary>A request without a mode. Once it has been taken up, the player is silent for good.</summary>
    public bool battle_music;

    private protected MedievalMode? playing;

    private static readonly MedievalMode[] Modes = Enum.GetValues<MedievalMode>();

    public bool folk_music_isPlaying => playing == MedievalMode.Folk;
    public bool church_music_isPlaying => playing == MedievalMode.Church;
    public bool lute_music_isPlaying => playing == MedievalMode.Lute;
    public bool flute_music_isPlaying => playing == MedievalMode.Flute;
    public bool harp_music_isPlaying => playing == MedievalMode.Harp;
    public bool gregorian_music_isPlaying => playing == MedievalMode.Gregorian;
    public bool battle_music_isPlaying => playing == MedievalMode.Battle;

    public void Folk_Music_Play() => Select(MedievalMode.Folk);

    public void Church_Music_Play() => Select(MedievalMode.Church);

    public void Lute_Music_Play() => Select(MedievalMode.Lute);

    public void Flute_Music_Play() => Select(MedievalMode.Flute);

    public void Harp_Music_Play() => Select(MedievalMode.Harp);

    public void Gregorian_Music_Play() => Select(MedievalMode.Gregorian);

    /// <summary>
    /// Lowers the flags but leaves playing and start alone. The run ends when PlayConditions next
    /// finds nothing playing and no request.
    /// </summary>
    public void Stop_onClick()
    {
        foreach (var mode in Modes) RequestOf(mode) = false;
    }

    /// <summary>Once nothing plays, a lone request becomes the playing mode; without any, the player stops.</summary>
    private protected void PlayConditions()
    {
        if (playing is not null) return;

        var requests = 0;
        foreach (var mode in Modes)
        {
            // A second request undoes the choice of the first: with Folk and Harp both raised,
            // playing becomes Folk and then null. Two requests are not none, so the run is not
            // ended either.
            if (RequestOf(mode)) playing = ++requests == 1 ? mode : null;
        }
        if (requests == 0) EndRun();
    }

    /// <summary>
    /// Gives the field by reference, so that the callers can write a request as well as read it.
    /// </summary>
    private protected ref bool RequestOf(MedievalMode mode)
    {
        switch (mode)
        {
            case MedievalMode.Folk: return ref folk_music;
            case MedievalMode.Church: return ref church_music;
            case MedievalMode.Lute: return ref lute_music;
            case MedievalMode.Flute: return ref flute_music;
            case MedievalMode.Harp: return ref harp_music;
            case MedievalMode.Gregorian: return ref gregorian_music;
            // Battle lands here. So would a new mode without a case of its own, which would then
            // share battle_music.
            default: return ref battle_music;
        }
    }

    private void Select(MedievalMode mode)
    {
        Stop_onClick();
        // Has to follow the clearing, which would otherwise lower the new request too.
        start = RequestOf(mode) = true;
    }
}
