namespace Mosswick.Desktop;

/// <summary>
/// A copy of a picture, kept for as long as what it was painted from stays the same. It is only taken once a picture has
/// come out the same twice in a row: while the view turns every frame, a copy would never be used.
/// </summary>
internal sealed class KeptPicture
{
    private Bitmap kept = new(1, 1);
    private bool isKept;

    /// <summary>
    /// Copies the kept picture into <paramref name="target"/> if it was painted from the same things, which
    /// <paramref name="same"/> tells: whether this frame is painted from exactly what the last one was.
    /// </summary>
    public bool TryCopy(Bitmap target, bool same)
    {
        same &= kept.Width == target.Width && kept.Height == target.Height;
        if (!same) isKept = false;
        if (!isKept) return false;

        kept.Pixels.CopyTo(target.Pixels);
        return true;
    }

    /// <summary>Takes a picture that has just been painted anew, if the one before it was painted from the same things.</summary>
    public void Keep(Bitmap painted, bool same)
    {
        if (!same) return;
        if (kept.Width != painted.Width || kept.Height != painted.Height) kept = new Bitmap(painted.Width, painted.Height);
        painted.Pixels.CopyTo(kept.Pixels);
        isKept = true;
    }
}
