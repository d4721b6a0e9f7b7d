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

    /// <summary>
    /// A saved point outside the level would leave the player falling for ever, and one where no checkpoint of the level
    /// stands, in rock or over a pit, dying for ever: either counts as no saved game. A checkpoint saves its own point, so
    /// it is to be found within a pixel.
    /// </summary>
    public static void ForgetIfAstray(StoredSettings settings, Bounds level, IReadOnlyCollection<Vector2> checkpoints)
    {
        if (Flag(settings) != Saved) return;
        var point = SpawnPoint(settings).AsVector2();
        if (!level.Contains(point))
        {
            Forget(settings, point.X >= level.Min.X && point.X < level.Max.X ? "y" : "x", "lies outside the level");
        }
        else if (!checkpoints.Any(spawn => Near(spawn.X, point.X) && Near(spawn.Y, point.Y)))
        {
            var wrongKey = checkpoints.Any(spawn => Near(spawn.X, point.X)) ? "y" : "x";
            Forget(settings, wrongKey, "is at none of the level's checkpoints");
        }
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= 1;

    private static void Forget(StoredSettings settings, string wrongKey, string where)
    {
        settings.Distrust(wrongKey, $"the saved checkpoint {where}, so play starts where a new game starts");
        Forget(settings);
    }
}
