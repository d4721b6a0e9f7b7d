using System.Reflection;
using Mosswick.Desktop;

namespace Mosswick.Runner;

/// <summary>Acts a script's lines out on a world.</summary>
public sealed class Director(World world, Action<string, object?> print)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly string[] Axes = ["Horizontal", "Vertical", "Mouse X", "Mouse Y"];

    private ScenePainter? painter;

    public void Play(HeadlessRun run, IEnumerable<ScriptLine> script, double seconds)
    {
        foreach (var line in script.Where(line => line.Seconds <= seconds))
        {
            run.RunUntil(line.Seconds);
            if (world.HasQuit) return;
            try
            {
                Act(line.Verb, line.Arguments);
            }
            catch (InvalidDataException error)
            {
                throw line.Error(error.Message);
            }
        }
        run.RunUntil(seconds);
    }

    /// <summary>Puts the walker in the middle of a zone's volume.</summary>
    public static void Enter(Component zone)
    {
        if (zone.Owner.Get<Volume>() is null) throw new InvalidDataException($"{zone.GetType().Name} is not on a volume");

        var walker = zone.Scene.FindAll<Volume>().Find(volume => !volume.IsTrigger)?.Owner
            ?? throw new InvalidDataException("the scene has no walker");
        walker.Position = zone.Owner.Position with { Y = walker.Position.Y };
    }

    private void Act(string verb, string[] arguments)
    {
        var subject = arguments[0];
        switch (verb)
        {
            case "call":
                Call(subject, arguments[1..]);
                break;
            case "set":
                Set(subject, arguments[1]);
                break;
            case "print":
                print(subject, Read(subject));
                break;
            case "where":
                print(subject, ComponentOf(subject).Owner.Position);
                break;
            case "axis" when string.Join(' ', arguments[..^1]) is var axis && Axes.Contains(axis):
                world.Input.HoldAxis(axis, (float)Parse(arguments[^1], typeof(float)));
                break;
            case "button" when VirtualInput.HasButton(subject):
                if (arguments[1] is not ("down" or "up")) throw new InvalidDataException("a button goes \"down\" or \"up\"");
                world.Input.Virtual.Hold(subject, arguments[1] == "down");
                break;
            case "enter":
                Enter(ComponentOf(subject));
                break;
            case "shot":
                painter ??= new ScenePainter(world.Log);
                Png.Save(painter.Paint(world.Scene), string.Join(' ', arguments));
                break;
            default:
                throw new InvalidDataException($"there is no {verb} \"{subject}\"");
        }
    }

    private void Call(string path, string[] arguments)
    {
        var (target, name) = Split(path);
        var method = target.GetType().GetMethods(Public)
            .FirstOrDefault(candidate => candidate.Name == name && candidate.GetParameters().Length == arguments.Length)
            ?? throw new InvalidDataException($"there is no public method {path} of {arguments.Length} argument(s)");
        var values = arguments.Zip(method.GetParameters(), (text, parameter) => Parse(text, parameter.ParameterType)).ToArray();

        world.Prepare();
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    private void Set(string path, string text)
    {
        var (target, name) = Split(path);
        switch (ValueMember(target, name))
        {
            case FieldInfo { IsInitOnly: false } field:
                field.SetValue(target, Parse(text, field.FieldType));
                break;
            case PropertyInfo { SetMethod.IsPublic: true } property:
                property.SetValue(target, Parse(text, property.PropertyType));
                break;
            default:
                throw new InvalidDataException($"{path} cannot be set");
        }
    }

    private object? Read(string path)
    {
        var (target, name) = Split(path);
        var member = ValueMember(target, name);
        return member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)member).GetValue(target);
    }

    /// <summary>Splits <c>Class.member</c>, or a longer path such as <c>Player.fsm.State</c>, before its last name.</summary>
    private (object Target, string Name) Split(string path)
    {
        var dot = path.LastIndexOf('.');
        if (dot < 0) throw new InvalidDataException($"expected Class.member, not \"{path}\"");

        var head = path[..dot];
        var target = head.Contains('.') ? Read(head) : ComponentOf(head);
        return (target ?? throw new InvalidDataException($"{head} is not set"), path[(dot + 1)..]);
    }

    private Component ComponentOf(string className) =>
        world.Scene.Components.FirstOrDefault(component => component.GetType().Name == className)
        ?? throw new InvalidDataException($"the scene \"{world.Scene.Name}\" has no component of class \"{className}\"");

    private static MemberInfo ValueMember(object target, string name) =>
        target.GetType().GetMember(name, MemberTypes.Field | MemberTypes.Property, Public).FirstOrDefault()
        ?? throw new InvalidDataException($"{target.GetType().Name} has no public member \"{name}\"");

    private static object Parse(string text, Type type)
    {
        try
        {
            if (type.IsEnum) return Enum.Parse(type, text);
            return type == typeof(bool) && text is "0" or "1" ? text == "1" : Convert.ChangeType(text, type);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            throw new InvalidDataException($"\"{text}\" is not a {type.Name}");
        }
    }
}
