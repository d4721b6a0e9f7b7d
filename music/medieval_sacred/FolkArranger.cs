using static Mosswick.Music.FolkChoice;
using static Mosswick.Music.FolkLayer;

namespace Mosswick.Music;

/// <summary>Walks the band through a <see cref="FolkGrid"/>, one step of four measures at a time.</summary>
internal sealed class FolkArranger(FolkBand band)
{
    private FolkGrid playlist = FolkGrid.Structures[0];
    private int y;

    public FolkBand Band => band;

    public bool IsOver => y >= playlist.Steps;

    public void SetRandom(SeededRandom random) => band.Draw(
        random, structure, melody_long_1, melody_long_2, melody_short_1, melody_short_2,
        acc_1, acc_2, acc_guitar_1, acc_guitar_2, percs, add, tambourine);

    public void TakeStructure() => playlist = FolkGrid.Structures[band[structure]];

    public void Rewind() => y = 0;

    /// <summary>The tambourine and the guitar lead into a step, so their clips start one measure before it.</summary>
    public void PlayPickup(bool side)
    {
        Play(percs_tambourine, side);
        Play(acc_guitar, side);
    }

    /// <summary>Starts all other layers, and moves on to the next step.</summary>
    public void PlayStep(bool side)
    {
        foreach (var layer in FolkBand.Layers)
        {
            if (layer is not (percs_tambourine or acc_guitar)) Play(layer, side);
        }
        y++;
    }

    private static (FolkChoice First, FolkChoice Second) VariantsOf(FolkLayer layer) => layer switch
    {
        <= mel_long_zourna => (melody_long_1, melody_long_2),
        <= mel_short_zourna => (melody_short_1, melody_short_2),
        percs_main => (percs, add),
        percs_add => (add, percs),
        percs_tambourine => (tambourine, tambourine),
        acc_bagpipe => (bagpipe, bagpipe),
        acc_guitar => (acc_guitar_1, acc_guitar_2),
        _ => (acc_1, acc_2),
    };

    private void Play(FolkLayer layer, bool side)
    {
        var cell = playlist[layer][y];
        if (cell == 0) return;

        var (first, second) = VariantsOf(layer);
        band[layer][side].PlayOneShot(band.Clip(layer, cell == 1 ? first : second));
    }
}
