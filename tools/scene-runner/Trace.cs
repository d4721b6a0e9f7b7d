/*
 * Turns callbacks from the audio system, the log, the world and a script's prints into JSON lines
 * on a stream. The constructor hooks up the audio and the log, while the caller connects
 * SceneLoaded and Print. Each event passes through Write, which stamps it with the mixer's clock
 * and reuses a single JSON writer, so one object must be complete before the next begins.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mosswick.Runner;

/// <summary>Writes what happens in a run, one JSON object a line, each with the audio clock's time.</summary>
internal sealed class Trace : IAudioObserver, IDisposable
{
    private readonly Stream file;
    private readonly Mixer mixer;
    private readonly Utf8JsonWriter json;

    public Trace(Stream file, AudioSystem audio, Log log)
    {
        (this.file, mixer) = (file, audio.Output);
        json = new Utf8JsonWriter(file, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        audio.Observer = this;
        log.Written += text => Write("log", ("text", text));
        log.Warned += text => Write("warning", ("text", text));
    }

    public void Started(SoundSource source, SoundClip clip, StartKind how, float gain) => Write(
        "start",
        ("folder", clip.Folder),
        ("index", clip.Index),
        ("how", how.ToString().ToLowerInvariant()),
        ("gain", gain),
        ("pitch", source.Pitch),
        ("group", source.Group?.Name));

    public void Stopped(SoundSource source, SoundClip clip) => Write("stop", ("folder", clip.Folder), ("index", clip.Index));

    public void ParameterChanged(string name, float value) => Write("param", ("name", name), ("value", value));

    public void SceneLoaded(Scene scene) => Write("scene", ("name", scene.Name));

    public void Print(string name, object? value) => Write("print", ("name", name), ("value", value));

    /// <summary>
    /// Ends only the JSON writer; the stream belongs to the caller, who closes it afterwards.
    /// </summary>
    public void Dispose() => json.Dispose();

    private void Write(string kind, params ReadOnlySpan<(string Key, object? Value)> details)
    {
        json.WriteStartObject();
        // Seconds as a fraction: a clock at half of SampleRate gives 0.5.
        json.WriteNumber("t", (double)mixer.Clock / SoundClip.SampleRate);
        json.WriteString("event", kind);
        foreach (var (key, value) in details)
        {
            json.WritePropertyName(key);
            WriteValue(value);
        }
        json.WriteEndObject();
        // The newline goes straight to the stream, so the buffered object must be flushed ahead of
        // it. Reset then lets the writer begin another top-level object, which its validation
        // would otherwise reject.
        json.Flush();
        json.Reset();
        file.WriteByte((byte)'\n');
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            // NaN and the infinities fail this guard and the next, and end up as strings in the
            // default case, because JSON has no such numbers and WriteNumberValue would throw.
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): json.WriteNumberValue(number); break;
            // Going through the array case gives [x, y] and applies the same finite check to each
            // component.
            case Vector2 vector: WriteValue(new[] { vector.X, vector.Y }); break;
            case Vector3 vector: WriteValue(new[] { vector.X, vector.Y, vector.Z }); break;
            case SceneObject target: json.WriteStringValue(target.Name); break;
            case Array items:
                json.WriteStartArray();
                foreach (var item in items) WriteValue(item);
                json.WriteEndArray();
                break;
            // Other types become text through ToString, numeric ones included: a long 5 is written
            // as "5", in quotes.
            default: json.WriteStringValue(value.ToString()); break;
        }
    }
}
