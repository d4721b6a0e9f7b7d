namespace Mosswick.Desktop;

/// <summary>
/// Plays a tone down every path that the mixer has (dry, through a room, through a group's filter, flanger and
/// distortion) on a world of its own that nobody hears. The code is then compiled before a card asks for sound: compiled
/// on the card's thread as the first notes sound, it would hold that thread up long enough for a gap to be heard.
/// </summary>
internal static class MixingRehearsal
{
    private const int Blocks = 4;

    public static void Run()
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, new NoClips(), log), log);
        audio.AddRoom(new Room(0, 0.3f));
        var group = audio.AddMixer("rehearsal", [new GroupSetup("Lead", HasEffects: true)], new Room(0, 0.3f));
        group.Set("Lead_filter", 1000);
        group.Set("Lead_flange", 0.5f);
        group.Set("Lead_disto", 0.5f);

        var tone = new Tone();
        foreach (var to in new[] { null, group.FindGroup("Lead") })
        {
            var source = audio.AddSource();
            (source.Clip, source.Group) = (tone, to);
            source.Play();
        }
        audio.EndFrame();
        audio.Output.Render(new float[Blocks * Mixer.BlockFrames * 2]);
    }

    private sealed class NoClips : IClipLibrary
    {
        public IReadOnlyList<SoundClip> Load(string folder) => [];
    }

    private sealed class Tone() : SoundClip("rehearsal", 0)
    {
        public override double Frames => SampleRate;

        public override void Render(in Playhead head, Span<float> left, Span<float> right)
        {
            for (var i = 0; i < left.Length; i++)
                left[i] = right[i] = MathF.Sin((float)(head.Position + i) * 0.05f) * 0.5f;
        }
    }
}
