namespace Mosswick.Music;

/// <summary>One mood of one structure of the peace/battle score.</summary>
internal sealed class MoodTimeline
{
    /// <summary>The row at which a new structure is drawn.</summary>
    public required int LastRow { get; init; }

    /// <summary>The rows at which a pending change of mood ends the timeline.</summary>
    public required Row Exits { get; init; }

    /// <summary>Rows that lead into more of the same mood, and so stay silent while a change is pending.</summary>
    public Row Withheld { get; init; }

    /// <summary>The row that forgets a pending change, if there is one.</summary>
    public int? ClearsTransitionsAt { get; init; }

    public required Timeline Rows { get; init; }

    /// <summary>What an exit sounds in place of its row.</summary>
    public Timeline Parting { get; init; } = new();
}

/// <summary>The way from peace into a battle timeline: a roll, and then the starts of the row at which it is joined.</summary>
internal sealed record BattleEntry(int JoinsAtRow, Timeline Rows)
{
    public const int LastRow = 2;
}
