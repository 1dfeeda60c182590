namespace Ferrowind.Game.Events;

/// <summary>One row of the event's table. Its id never changes; its place is its position in the table.</summary>
public sealed class GameEventParticipantData
{
    public int Index { get; set; }
    public bool IsPlayer { get; set; }
    public string Name { get; set; } = "";
    public int Score { get; set; }
}

/// <summary>The saved state of the event, under "GoldFeverEventData".</summary>
public sealed class GameEventData
{
    public const int ParticipantCount = 5;

    // The range of DateTime.FromOADate, which throws outside it.
    private const double MinStartTime = -657435.0;
    private const double MaxStartTime = 2958465.99999999;

    /// <summary>Sorted by score, highest first: position 0 is first place.</summary>
    public List<GameEventParticipantData> Participants { get; set; } = [];

    /// <summary>An OLE Automation date of the local clock; 0 before the first event.</summary>
    public double StartTime { get; set; }

    /// <summary>An event has been started and its final screen not yet closed.</summary>
    public bool IsStarted { get; set; }

    /// <summary>The event is over for good.</summary>
    public bool IsWon { get; set; }

    /// <summary>
    /// Whether every consumer of the ranking can rely on the document: five participants with the ids 0 to 4, the player
    /// being id 0, and a start time that the calendar can hold.
    /// </summary>
    public bool IsWhole()
    {
        if (Participants is not { Count: ParticipantCount } || !double.IsFinite(StartTime)
            || StartTime is < MinStartTime or > MaxStartTime)
        {
            return false;
        }

        var seen = 0;
        foreach (var participant in Participants)
        {
            if (participant is not { Index: >= 0 and < ParticipantCount }
                || participant.IsPlayer != (participant.Index == 0) || (seen & (1 << participant.Index)) != 0)
            {
                return false;
            }

            seen |= 1 << participant.Index;
        }

        return true;
    }
}
