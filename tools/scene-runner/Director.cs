/*
 * Runs a script against a live world: Play advances the run to a line's time, Act carries the line
 * out, and the run then goes on to the end time. Verbs that name a member find it by reflection,
 * starting from a component's class name and following public fields and properties. Bad input is
 * raised as InvalidDataException in the helpers, and Play turns it into an error that belongs to
 * the script line.
 */
using System.Globalization;
using System.Reflection;
using Mosswick.Desktop;

namespace Mosswick.Runner;

/// <summary>Acts a script's lines out on a world.</summary>
public sealed class Director(World world, Action<string, object?> print)
{
    /// <summary>
    /// Without the Static and NonPublic flags, static and non-public members stay out of a script's
    /// reach.
    /// </summary>
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly string[] Axes = ["Horizontal", "Vertical", "Mouse X", "Mouse Y"];

    /// <summary>
    /// Made at the first shot and kept for the later ones, so a script without shots needs no
    /// painter.
    /// </summary>
    private ScenePainter? painter;

    /// <summary>
    /// A set or call that fails is bad input on its line. So is a fault in the frames after a line that gave the world a value
    /// of the script's own, which the game never meant to meet; any other fault is the program's, and keeps its stack trace.
    /// </summary>
    public void Play(HeadlessRun run, IEnumerable<ScriptLine> script, double seconds)
    {
        // The latest line to give the world a value, blamed for later faults. With a set at 2 s
        // and a print at 5 s, a fault in the frames between is reported on the set.
        ScriptLine? lastValue = null;
        // Lines are played in the order given, without sorting. One that falls exactly on the end
        // time is still carried out.
        foreach (var line in script.Where(line => line.Seconds <= seconds))
        {
            RunUntil(run, line.Seconds, lastValue);
            // Once the world has quit, the remaining lines and the last stretch of time are
            // dropped.
            if (world.HasQuit) return;
            try
            {
                Act(line.Verb, line.Arguments);
            }
            catch (InvalidDataException error)
            {
                throw line.Error(error.Message);
            }
            catch (Exception fault) when (line.Verb is "call" or "set")
            {
                throw line.Error($"{line.Arguments[0]} stopped on a fault: {fault.Message}", fault);
            }
            // The first argument of a call is the method's path, so only a call with more than one
            // passes a value.
            if (line.Verb is "set" || line is { Verb: "call", Arguments.Length: > 1 }) lastValue = line;
        }
        RunUntil(run, seconds, lastValue);
    }

    private static void RunUntil(HeadlessRun run, double seconds, ScriptLine? lastValue)
    {
        try
        {
            run.RunUntil(seconds);
        }
        catch (Exception fault) when (lastValue is not null)
        {
            throw lastValue.Error($"the scene stopped on a fault after it: {fault.Message}", fault);
        }
    }

    /// <summary>Puts the walker in the middle of a zone's volume.</summary>
    public static void Enter(Component zone)
    {
        if (zone.Owner.Get<Volume>() is null) throw new InvalidDataException($"{zone.GetType().Name} is not on a volume");

        var walker = zone.Scene.FindAll<Volume>().Find(volume => !volume.IsTrigger)?.Owner
            ?? throw new InvalidDataException("the scene has no walker");
        // Only the horizontal place is taken from the zone. The walker keeps its own height, so it
        // is neither sunk into the floor nor lifted by a tall volume's centre.
        walker.Position = zone.Owner.Position with { Y = walker.Position.Y };
    }

    private void Act(string verb, string[] arguments)
    {
        // A line needs at least one argument, and set and button read a second.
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
            // An axis name may hold a space, so all but the last argument are joined: Mouse, X,
            // 0.5 becomes "Mouse X" held at 0.5. An unknown name fails the guard and falls to the
            // default case, which reports it.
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
        var methods = target.GetType().GetMethods(Public)
            .Where(candidate => candidate.Name == name && candidate.GetParameters().Length == arguments.Length).ToList();
        // Overloads are told apart by name and argument count alone. Where several fit, the first
        // that is not generic is taken, whatever its parameter types.
        var method = methods.Find(candidate => !candidate.ContainsGenericParameters)
            ?? throw new InvalidDataException(methods.Count > 0
                ? $"{path} takes a type, which a script cannot give"
                : $"there is no public method {path} of {arguments.Length} argument(s)");
        // All values are parsed before the world is touched, so a bad one leaves it as it was.
        var values = arguments.Zip(method.GetParameters(), (text, parameter) => Parse(text, parameter.ParameterType)).ToArray();

        world.Prepare();
        // DoNotWrapExceptions lets the method's own exception through, so Play can report its
        // message rather than that of a TargetInvocationException.
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    private void Set(string path, string text)
    {
        var (target, name) = Split(path);
        // A struct reached by reflection is a boxed copy. Setting Camera.Owner.Position.Y would
        // change the box and leave the camera where it is, so it is refused.
        if (target.GetType().IsValueType) throw new InvalidDataException($"{path} cannot be set: it is part of a copy");

        var member = ValueMember(target, name);
        var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
        if (member is FieldInfo { IsInitOnly: true } or FieldInfo { IsLiteral: true }
            or PropertyInfo { SetMethod: null or { IsPublic: false } })
            throw new InvalidDataException($"{path} cannot be set: it is read-only");

        var value = Parse(text, type);
        // Reflection wraps what a property setter throws in a TargetInvocationException, which
        // Reach unwraps into a message.
        Reach(path, () =>
        {
            if (member is FieldInfo settable) settable.SetValue(target, value);
            else ((PropertyInfo)member).SetValue(target, value);
            return null;
        });
    }

    private object? Read(string path)
    {
        var (target, name) = Split(path);
        var member = ValueMember(target, name);
        if (member is PropertyInfo { GetMethod: null or { IsPublic: false } })
            throw new InvalidDataException($"{path} cannot be read: it is write-only");
        return Reach(path, () => member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)member).GetValue(target));
    }

    /// <summary>A property's own refusal is one more line of bad input, not a crash.</summary>
    private static object? Reach(string path, Func<object?> access)
    {
        try
        {
            return access();
        }
        catch (TargetInvocationException error) when (error.InnerException is { } refusal)
        {
            throw new InvalidDataException($"{path} refuses: {refusal.Message}");
        }
    }

    /// <summary>Splits <c>Class.member</c>, or a longer path such as <c>Player.fsm.State</c>, before its last name.</summary>
    private (object Target, string Name) Split(string path)
    {
        // Cutting at the last dot makes longer paths recursive: Player.fsm.State reads Player.fsm
        // first, which in turn looks up the component Player. A null on the way ends in "is not
        // set".
        var dot = path.LastIndexOf('.');
        if (dot < 0) throw new InvalidDataException($"expected Class.member, not \"{path}\"");

        var head = path[..dot];
        var target = head.Contains('.') ? Read(head) : ComponentOf(head);
        return (target ?? throw new InvalidDataException($"{head} is not set"), path[(dot + 1)..]);
    }

    /// <summary>
    /// Compares the exact class name, so a base class does not find its subclasses. Of several
    /// components of one class, the first in the scene's order is used.
    /// </summary>
    private Component ComponentOf(string className) =>
        world.Scene.Components.FirstOrDefault(component => component.GetType().Name == className)
        ?? throw new InvalidDataException($"the scene \"{world.Scene.Name}\" has no component of class \"{className}\"");

    private static MemberInfo ValueMember(object target, string name)
    {
        var type = target.GetType();
        var members = type.GetMember(name, Public);
        var member = members.FirstOrDefault(member => member is FieldInfo or PropertyInfo);
        if (member is PropertyInfo property && property.GetIndexParameters().Length > 0)
            throw new InvalidDataException($"{type.Name}.{name} takes an index, which a script cannot give");
        if (member is null && members.Length > 0)
        {
            var kind = members[0] is MethodInfo ? "a method" : "neither a field nor a property";
            throw new InvalidDataException($"{type.Name}.{name} is {kind}");
        }
        return member ?? throw new InvalidDataException($"{type.Name} has no public member \"{name}\"");
    }

    private static object Parse(string text, Type type)
    {
        // An int? is parsed as an int, so a script can give it a number but cannot set it to null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!type.IsPrimitive && !type.IsEnum && type != typeof(string))
            throw new InvalidDataException($"a script gives numbers, true or false, and names, but not a {type.Name}");
        try
        {
            // Names must match in case. Enum.Parse also takes a numeral, whether or not a name has
            // that value.
            if (type.IsEnum) return Enum.Parse(type, text);
            // Convert.ChangeType reads only the words true and false for a bool, so the digits are
            // handled first.
            if (type == typeof(bool) && text is "0" or "1") return text == "1";

            // As a time is read: 1,5 is no number, not 15.
            if (type == typeof(float)) return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (type == typeof(double)) return double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            throw new InvalidDataException($"\"{text}\" is not {Expected(type)}");
        }
    }

    /// <summary>
    /// The enum arm must come first: the type code of an enum is that of its underlying integer,
    /// which would otherwise be described as a whole number.
    /// </summary>
    private static string Expected(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => $"one of {string.Join(", ", Enum.GetNames(type))}",
        TypeCode.Boolean => "true or false",
        TypeCode.Single or TypeCode.Double => "a number",
        TypeCode.Char => "a single letter",
        _ => "a whole number within range",
    };
}
