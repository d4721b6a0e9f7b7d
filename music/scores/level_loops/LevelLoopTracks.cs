/*
 * Declares the concrete looping pieces as little more than a clip folder and a stem count, while
 * LevelLoopTrack does the loading, fading and restarting. The intermediate classes fix the loudest
 * level that can be requested, add the flags and handlers for levels above forte, and supply the
 * mixer through one overridden property. A piece may accept more levels than it has stems, and the
 * surplus levels then select silence.
 */
namespace Mosswick.Music;

public sealed class lirenza() : AngelTrack("angels/lirenza_180/loopable");
public sealed class bellomir() : AngelTrack("angels/bellomir_80/loopable");
public sealed class twinkora() : FourLevelAngelTrack("angels/twinkora_160/loopable");
public sealed class solvarine() : FiveLevelAngelTrack("angels/solvarine_130/loopable", stems: 5);
public sealed class miravette() : FiveLevelAngelTrack("angels/miravette_120/loopable", stems: 5);
/// <summary>
/// Accepts five levels but gives clips to the lowest three, so fortissimo and sforzando can be
/// requested and are silent.
/// </summary>
public sealed class quillaby() : FiveLevelAngelTrack("angels/quillaby_140/loopable", stems: 3);

public sealed class grendor1() : DemonTrack("demons/grendor1_170", stems: 5);
public sealed class grendor2() : DemonTrack("demons/grendor2_170", stems: 5);
public sealed class morvanth() : DemonTrack("demons/morvanth_90/loopable", stems: 5);
/// <summary>
/// Sforzando can be requested here too, but it has no clip because the four stems end at
/// fortissimo.
/// </summary>
public sealed class orvasten() : DemonTrack("demons/orvasten_200", stems: 4);
public sealed class zeptoria() : DemonTrack("demons/zeptoria_150", stems: 4);

/// <summary>The three quieter stems of <see cref="orvasten"/>.</summary>
public sealed class kurnatha() : DemonTrack("demons/orvasten_200", stems: 3);

public abstract class AngelTrack(string folder, IntensityLevel top = IntensityLevel.forte, int stems = 3)
    : LevelLoopTrack(folder, top, stems)
{
    public MixerAsset? angel_mixer;

    protected override MixerAsset? Mixer => angel_mixer;
}

public abstract class FourLevelAngelTrack(string folder, IntensityLevel top = IntensityLevel.fortissimo, int stems = 4)
    : AngelTrack(folder, top, stems)
{
    /// <summary>
    /// The flag lives in an array sized by the top level, so a subclass must not pass a top below
    /// fortissimo or this access throws.
    /// </summary>
    public bool fortissimo { get => this[IntensityLevel.fortissimo]; set => this[IntensityLevel.fortissimo] = value; }

    /// <summary>
    /// Unlike setting the flag, this clears the other requests and, after a release, restarts the
    /// stems together.
    /// </summary>
    public void Fortissimo_OnClick() => Select(IntensityLevel.fortissimo);
}

public abstract class FiveLevelAngelTrack(string folder, int stems) : FourLevelAngelTrack(folder, IntensityLevel.sforzando, stems)
{
    public bool sforzando { get => this[IntensityLevel.sforzando]; set => this[IntensityLevel.sforzando] = value; }

    public void Sforzando_OnClick() => Select(IntensityLevel.sforzando);
}

/// <summary>The demons all have five levels.</summary>
public abstract class DemonTrack(string folder, int stems) : LevelLoopTrack(folder, IntensityLevel.sforzando, stems)
{
    public MixerAsset? demon_mixer;

    public bool fortissimo { get => this[IntensityLevel.fortissimo]; set => this[IntensityLevel.fortissimo] = value; }
    public bool sforzando { get => this[IntensityLevel.sforzando]; set => this[IntensityLevel.sforzando] = value; }

    protected override MixerAsset? Mixer => demon_mixer;

    public void Fortissimo_OnClick() => Select(IntensityLevel.fortissimo);

    public void Sforzando_OnClick() => Select(IntensityLevel.sforzando);
}
