namespace Mosswick.Music;

/// <summary>A rock player that buttons, zones and enemies steer. Its stop is final: nothing starts it again.</summary>
public abstract class SteeredRockPlayer(RockTrack track) : RockPlayer(track)
{
    public void Soft_onClick() => Start(IntensityLevel.soft);

    public void Med_onClick() => Start(IntensityLevel.med);

    public void Forte_onClick() => Start(IntensityLevel.forte);

    public void Stop_onClick() => stop_music = true;

    private void Start(IntensityLevel level)
    {
        start = true;
        RequestLevel(level);
    }
}

public sealed class rock_100() : SteeredRockPlayer(RockTracks.At100);

public sealed class rock_120() : SteeredRockPlayer(RockTracks.At120);

public sealed class rock_180() : SteeredRockPlayer(RockTracks.At180);

public sealed class rock_A_135() : SteeredRockPlayer(RockTracks.A135);

public sealed class rock_B_135() : SteeredRockPlayer(RockTracks.B135);

/// <summary>The 120 bpm track on buttons alone. A level's button toggles it; a reset ends this and every later start.</summary>
public sealed class rock_demo() : RockPlayer(RockTracks.At120, isButtonDemo: true)
{
    public bool reset => ResetRequested;

    public void Soft_onClick() => Toggle(IntensityLevel.soft, soft);

    public void Med_onClick() => Toggle(IntensityLevel.med, med);

    public void Forte_onClick() => Toggle(IntensityLevel.forte, forte);

    public void Reset_onClick() => ResetRequested = true;

    private void Toggle(IntensityLevel level, bool isRequested)
    {
        start = true;
        RequestLevel(isRequested ? null : level);
    }
}
