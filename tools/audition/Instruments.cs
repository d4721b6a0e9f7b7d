/*
 * Builds a table of instruments once, by reflection over the sound library's assembly, and answers
 * both lookups and the listing from it. A public static Instrument field added to a public static
 * class there can be played with no change here.
 */
using System.Reflection;
using Mosswick.Soundbank;

namespace Mosswick.Audition;

/// <summary>The instruments by the names that a piece uses for them.</summary>
internal static class Instruments
{
    /// <summary>
    /// A static class is abstract and sealed in its metadata, which is what the filter looks for.
    /// Names leave out the namespace, so two equal Class.Field names would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = typeof(Instrument).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true, IsPublic: true })
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Instrument))
            .Select(field => (Name: $"{type.Name}.{field.Name}", Instrument: (Instrument)field.GetValue(null)!)))
        .ToDictionary(entry => entry.Name, entry => entry.Instrument, StringComparer.Ordinal);

    public static Instrument Find(string name) => ByName.TryGetValue(name, out var instrument)
        ? instrument
        : throw new InvalidDataException($"There is no instrument \"{name}\"; audition list names them");

    public static void List()
    {
        foreach (var name in ByName.Keys.Order(StringComparer.Ordinal)) Console.WriteLine(name);
        foreach (var folder in new BuiltInLibrary().Folders) Console.WriteLine(folder.Path);
    }
}
