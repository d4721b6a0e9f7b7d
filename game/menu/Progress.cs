namespace Mosswick.Game;

/// <summary>The saved game: whether a checkpoint has been taken, and where.</summary>
public static class Progress
{
    /// <summary>The value of <see cref="Flag"/> once a checkpoint has been taken.</summary>
    public const int Saved = 1;

    private const string FlagKey = "ilkcheck";

    public static int Flag(StoredSettings settings) => settings.GetInt(FlagKey);

    public static Vector3 SpawnPoint(StoredSettings settings) =>
        new(settings.GetFloat("x"), settings.GetFloat("y"), settings.GetFloat("ssss"));

    public static void Save(StoredSettings settings, Vector2 spawnPoint)
    {
        settings.SetFloat("x", spawnPoint.X);
        settings.SetFloat("y", spawnPoint.Y);
        settings.SetInt(FlagKey, Saved);
    }

    public static void Forget(StoredSettings settings) => settings.SetInt(FlagKey, 0);
}
