/*
 * Gives each distinct group a bus and maps every exposed name to one control on such a bus, so
 * that callers steer the mixer by name. The constructor builds all groups and parameters, and
 * afterwards only the parameters' values change. Set turns a change into a command on the audio
 * system's queue, which AudioSystem.EndFrame publishes with the rest of the frame.
 */
namespace Mosswick.Engine;

/// <summary>Named groups, and their exposed parameters. <see cref="AudioSystem.AddMixer"/> makes one.</summary>
public sealed class MixerAsset
{
    private readonly AudioSystem audio;
    private readonly Dictionary<string, MixerGroup> groups = [];
    private readonly Dictionary<string, Parameter> parameters = [];

    internal MixerAsset(AudioSystem audio, string name, IEnumerable<GroupSetup> setups, Room? room)
    {
        this.audio = audio;
        Name = name;
        foreach (var setup in setups) AddGroup(setup, room);
        // The groups must exist by now, because the submix is built from their buses.
        Submix = new Submix([.. groups.Values.Select(group => group.Bus)], room);
    }

    public string Name { get; }

    internal Submix Submix { get; }

    /// <summary>The group of exactly this name; otherwise null, and one warning.</summary>
    public MixerGroup? FindGroup(string name)
    {
        if (groups.TryGetValue(name, out var group)) return group;
        audio.Log.Missing("mixer group", name);
        return null;
    }

    /// <summary>Sets an exposed parameter. It is cheap enough for every frame; a value that is not finite is ignored.</summary>
    public void Set(string name, float value)
    {
        if (!parameters.TryGetValue(name, out var parameter))
        {
            audio.Log.Missing("mixer parameter", name);
            return;
        }
        // Value is null until the first accepted call, so that call goes out even if it equals the
        // setup's level. After that, repeating a value sends no command and tells the observer
        // nothing.
        if (!float.IsFinite(value) || value == parameter.Value) return;

        parameter.Value = value;
        audio.Output.Commands.Add(
            new Command(CommandKind.SetControl) { Bus = parameter.Bus, Control = parameter.Control, Value = value });
        audio.Observer?.ParameterChanged(name, value);
    }

    private void AddGroup(GroupSetup setup, Room? room)
    {
        var group = new MixerGroup(setup, room);
        // On a repeated name the first group stays, and the later setup adds neither a bus nor
        // parameters.
        if (!groups.TryAdd(setup.Name, group)) return;

        parameters[setup.Name] = new(group.Bus, BusControl.Level);
        if (!setup.HasEffects) return;
        parameters[setup.Name + "_filter"] = new(group.Bus, BusControl.Cutoff);
        parameters[setup.Name + "_flange"] = new(group.Bus, BusControl.Flange);
        parameters[setup.Name + "_disto"] = new(group.Bus, BusControl.Distortion);
    }

    private sealed record Parameter(Bus Bus, BusControl Control)
    {
        public float? Value { get; set; }
    }
}
