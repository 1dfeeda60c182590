namespace Ferrowind.Game.Events;

/// <summary>The four rivals, who gain by chance while the game runs and catch up for the time it was closed.</summary>
public interface GameEventBotImitation
{
    void StarImitation();

    /// <summary>Gives the rivals the gains of the time away since the last entry, up to the end of the event.</summary>
    void UpdateAfterExit();

    void StopImitation();
}

public sealed class GameEventBotImitationImpl(
    GameEventRepository repository,
    WaitingView waitingView,
    GameProperties properties,
    FerrowindAdsManager ads,
    RemoteConfig config) : GameEventBotImitation, IDisposable
{
    private const int PlaceCount = GameEventData.ParticipantCount;
    private const float PlayingGapShare = 0.8f;
    private const float AwayGapShare = 0.5f;

    private RoutineHandle? _routine;
    private int _shownInterstitials;

    public void StarImitation()
    {
        StopImitation();
        _routine = waitingView.StartRoutine(Imitate());
        ads.OnInterstitialShownEvent += OnInterstitialShown;
    }

    public void StopImitation()
    {
        waitingView.StopRoutine(_routine);
        _routine = null;
        ads.OnInterstitialShownEvent -= OnInterstitialShown;
    }

    public void Dispose() => StopImitation();

    public void UpdateAfterExit()
    {
        var now = Time.Now;
        var lastEntry = properties.LastEntryTime;
        var leftAtLastEntry = repository.EventDuration - (lastEntry - repository.StartEventTime);
        var away = now - lastEntry;
        var seconds = (long)(away < leftAtLastEntry ? away : leftAtLastEntry).TotalSeconds;
        var steps = seconds / config.HalloweenBotStepSecondsForIncrementing;
        if (steps == 0)
            return;

        var playerScore = repository.GetPlayer().Score;
        for (var place = 0; place < PlaceCount; place++)
        {
            var rival = repository.GetGameEventParticipantDataByOrder(place);
            if (rival.IsPlayer)
                continue;

            for (var step = 0L; step < steps; step++)
                repository.AddScoreWithoutSave(rival.Index, Gain(rival, playerScore, AwayGapShare));
        }

        repository.SaveData();

        // Else a kill before the next pause would have the same absence made up again.
        repository.SaveLastEntryTime();
    }

    private Routine Imitate()
    {
        var step = Wait.Seconds((float)config.HalloweenBotStepSecondsForIncrementing / PlaceCount);
        for (var place = 0; ; place = (place + 1) % PlaceCount)
        {
            yield return step;

            var participant = repository.GetGameEventParticipantDataByOrder(place);
            if (!participant.IsPlayer)
                repository.AddScoreWithoutSave(participant.Index, Gain(participant, repository.GetPlayer().Score, PlayingGapShare));

            if (place == PlaceCount - 1)
                repository.SaveData();
        }
    }

    /// <summary>Rivals with lower ids are keener, and a rival gains more the further it trails.</summary>
    private static int Gain(GameEventParticipantData rival, int playerScore, float gapShare)
    {
        if (Rng.Range(0, 4) > 5 - rival.Index)
            return 0;

        var gap = (int)((playerScore - rival.Score) * gapShare);
        return Rng.Range(0, Math.Max(2, gap));
    }

    private void OnInterstitialShown(bool shown)
    {
        if (!shown)
            return;

        _shownInterstitials++;
        if (config.InterstitialCount != _shownInterstitials + 1)
            return;

        _shownInterstitials = 0;
        UpBotPosition();
    }

    /// <summary>The rival right behind the player overtakes by a point or two.</summary>
    private void UpBotPosition()
    {
        var place = repository.GetPlayerOrder();
        if (place > 2)
            return;

        var player = repository.GetPlayer();
        var chaser = repository.GetGameEventParticipantDataByOrder(place + 1);
        repository.AddScoreWithSave(chaser.Index, player.Score + Rng.Range(1, 3) - chaser.Score);
    }
}
