namespace Mosswick.Game;

/// <summary>The saved game: whether a checkpoint has been taken, and where.</summary>
public static class Progress
{
    /// <summary>The value of <see cref="Flag"/> once a checkpoint has been taken.</summary>
    public const int Saved = 1;

    private const string FlagKey = "ilkcheck";

    /// <summary><see cref="Saved"/> or 0. Any other stored value is no saved game, as it is to the menu.</summary>
    public static int Flag(StoredSettings settings)
    {
        var flag = settings.GetFloat(FlagKey);
        if (flag == Saved || flag == 0) return (int)flag;

        settings.Distrust(FlagKey, "only 1 marks a saved game, so there is none");
        return 0;
    }

    public static Vector3 SpawnPoint(StoredSettings settings) =>
        new(settings.GetFloat("x"), settings.GetFloat("y"), settings.GetFloat("ssss"));

    public static void Save(StoredSettings settings, Vector2 spawnPoint)
    {
        settings.SetFloat("x", spawnPoint.X);
        settings.SetFloat("y", spawnPoint.Y);
        settings.SetInt(FlagKey, Saved);
    }

    public static void Forget(StoredSettings settings) => settings.SetInt(FlagKey, 0);

    /// <summary>A saved point outside the level would leave the player falling for ever, so it counts as no saved game.</summary>
    public static void ForgetIfOutside(StoredSettings settings, Bounds level)
    {
        if (Flag(settings) != Saved) return;
        var point = SpawnPoint(settings).AsVector2();
        if (level.Contains(point)) return;

        var key = point.X >= level.Min.X && point.X < level.Max.X ? "y" : "x";
        settings.Distrust(key, "the saved checkpoint lies outside the level, so play starts where a new game starts");
        Forget(settings);
    }
}
