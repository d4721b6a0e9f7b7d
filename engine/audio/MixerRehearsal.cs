namespace Mosswick.Engine;

/// <summary>
/// Sends a short sound once through every part of the mixing path, dry and through a group's effects and room, in a world
/// of its own. The mixer's loops are compiled at their first call, and compiled on the card's thread they would make the
/// first sounds late.
/// </summary>
public static class MixerRehearsal
{
    private const string Group = "rehearsal";

    public static void Run()
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, new NoClips(), log), log);
        var mixer = audio.AddMixer(Group, [new GroupSetup(Group, HasEffects: true)], new Room(0.5f, 0.5f));
        mixer.Set(Group + "_filter", 1000);
        mixer.Set(Group + "_flange", 0.5f);
        mixer.Set(Group + "_disto", 0.5f);

        var tone = new Recording(Group, 0, SoundClip.MaxBlock);
        float[] samples = [.. Enumerable.Repeat(0.25f, SoundClip.MaxBlock)];
        tone.Fill(new Waveform(samples, samples, SoundClip.SampleRate));
        audio.AddRoom(new Room(0, 0.3f));

        audio.BeginFrame();
        foreach (var to in new[] { null, mixer.FindGroup(Group) })
        {
            var source = audio.AddSource();
            // Off its own pitch, so that the recording is resampled.
            (source.Clip, source.Group, source.Pitch) = (tone, to, 1.5f);
            source.Play();
        }
        audio.EndFrame();
        audio.Output.Render(new float[4 * Mixer.BlockFrames]);
    }

    private sealed class NoClips : IClipLibrary
    {
        public IReadOnlyList<SoundClip> Load(string folder) => [];
    }
}
