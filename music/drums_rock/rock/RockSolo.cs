namespace Mosswick.Music;

/// <summary>Whether the forte loop about to start carries its solo, by the rule of the track.</summary>
internal sealed class RockSolo(RockTrack track, RockLayer forteLayer, RockLayer soloLayer)
{
    private const int MiddleLoop = 9, LongSolo = 3;

    private bool play_long_solo, play_once = true;

    public bool play_solo { get; private set; }

    /// <summary>Whether the forte loop about to start at a count is a new one, or the last one again.</summary>
    public bool DrawsNextForte(int y) => track.Solo switch
    {
        SoloRule.MiddleLoop => y != MiddleLoop,
        SoloRule.SixteenMeasures => !play_long_solo,
        _ => true,
    };

    /// <summary>After every draw of the loops.</summary>
    public void OnDrawn()
    {
        if (track.Solo == SoloRule.AtEveryForteLoop) return;
        Decide();
        if (track.Solo != SoloRule.SixteenMeasures) return;
        play_long_solo = play_solo && soloLayer.Drawn == LongSolo;
        play_once |= play_long_solo;
    }

    /// <summary>Follows every start of a forte loop, on the same side.</summary>
    public void PlaySolo(int y, bool side)
    {
        switch (track.Solo)
        {
            case SoloRule.MiddleLoop:
                if (y == MiddleLoop) PlayDrawn(side);
                break;
            case SoloRule.AtEveryForteLoop:
                Decide();
                PlayDrawn(side);
                break;
            case SoloRule.SixteenMeasures when play_long_solo:
                if (play_once) PlayDrawn(side);
                else play_long_solo = false;
                play_once = false;
                break;
            default:
                PlayDrawn(side);
                break;
        }
    }

    private void PlayDrawn(bool side)
    {
        if (play_solo) soloLayer.Play(side);
    }

    private void Decide() => play_solo = track.SoloOver(forteLayer.Drawn) ?? !play_solo;
}
