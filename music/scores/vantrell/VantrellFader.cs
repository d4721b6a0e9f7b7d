namespace Mosswick.Music;

/// <summary>The mixer level of one layer, which seeks a narrow window while the layer is selected.</summary>
/// <param name="group">The layer's mixer group.</param>
/// <param name="catchUpBelow">Below this level it hurries, so that a layer comes in within a measure or so.</param>
internal sealed class VantrellFader(string group, float catchUpBelow)
{
    private const float WindowWidth = 1;

    private int multiplier;

    public MixerLevel Level { get; } = new(group);

    /// <summary>Takes one frame's step toward the window under <paramref name="top"/>. Without one it only catches up.</summary>
    public void Seek(float? top, int? catchUp, float rise, float fall)
    {
        multiplier = Level.Decibels < catchUpBelow ? catchUp ?? multiplier : 1;
        Level.Rise(rise * multiplier, catchUpBelow);
        if (top is not { } upperBound) return;

        Level.Rise(rise, upperBound - WindowWidth);
        Level.Fall(fall, upperBound);
    }
}
