namespace Mosswick.Music;

/// <summary>A panel that drifts one way for 45 measures of a clock of its own, and back for 45.</summary>
public sealed class scroll : Component
{
    private const float right_scroll = -0.1f;
    private const float left_scroll = 0.1f;

    public float bpm_scroll = 90;
    public int beatsPerMeasure = 4;

    private readonly MeasureClock clock = new();
    private float scroll_final;
    private int scroll_count;

    protected override void BeforeFirstFrame()
    {
        (bpm_scroll, beatsPerMeasure, scroll_count) = (90, 4, 1);
        clock.Start(Audio.Time);
    }

    protected override void OnFrame()
    {
        if (clock.IsDue(Audio.Time))
        {
            if (scroll_count == 90) scroll_count = 0;
            else if (scroll_count == 46) scroll_final = left_scroll;
            else if (scroll_count == 1) scroll_final = right_scroll;

            scroll_count++;
            clock.Advance(bpm_scroll, beatsPerMeasure);
        }
        Owner.Position += new Vector3(scroll_final, 0, 0);
    }
}

/// <summary>A panel that drifts to and fro between two x positions, toward the upper one first.</summary>
public abstract class BouncingPanel(float lowerBound, float upperBound) : Component
{
    private const float right_scroll = -0.08f;
    private const float left_scroll = 0.08f;

    private float scroll_final;
    private float x;

    protected override void OnFrame()
    {
        if (x >= upperBound) scroll_final = right_scroll;
        if (x <= lowerBound) scroll_final = left_scroll;

        Owner.Position += new Vector3(scroll_final, 0, 0);
        x = Owner.Position.X;
    }
}

public sealed class scroll2() : BouncingPanel(150, 950);
public sealed class scroll3() : BouncingPanel(150, 950);
public sealed class scroll4() : BouncingPanel(0, 1250);
public sealed class scroll6() : BouncingPanel(150, 950);
