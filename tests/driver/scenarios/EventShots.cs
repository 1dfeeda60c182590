/*
 * Brings the timed event into each of its stages for a screenshot: offered, explained, running,
 * finished and followed by an offer. Offered boots a game with the event available, and Running
 * builds on it by starting the event, closing the table and handing out points. The shots then
 * click or wait their way to the view they need, and mostly end with a short run that lets the
 * view settle.
 */
namespace Ferrowind.Driver;

public static class EventShots
{
    [Shot("event-start")]
    public static void Start(GameDriver game)
    {
        Offered(game);
        game.WaitForWidget("EventStart/Start");
        game.Run(0.5f);
    }

    [Shot("event-rules")]
    public static void Rules(GameDriver game)
    {
        Offered(game);
        game.Mouse.Click("EventStart/Start");
        game.Run(0.5f);
    }

    [Shot("event-table")]
    public static void Table(GameDriver game)
    {
        Running(game);
        game.Mouse.Click("Hud/EventButton");
        game.Run(0.5f);
    }

    [Shot("event-button")]
    public static void Button(GameDriver game)
    {
        // Running has already closed the table, so the HUD with its event button is in view.
        Running(game);
        game.Run(0.5f);
    }

    /// <summary>Before the second level the event waits behind the HUD's button.</summary>
    [Shot("event-promo")]
    public static void Promo(GameDriver game)
    {
        game.WithEvent().PastGuides().Boot();
        game.Run(0.5f);
    }

    [Shot("event-pumpkin")]
    public static void Pumpkin(GameDriver game)
    {
        Running(game);
        game.Pilot.CutUntil(() => game.Pumpkins.Count > 0);
        game.Pilot.Stop();
        game.Run(1.2f);

        // Out from behind the load, so that the camera sees the pumpkin bounce where it landed.
        var pumpkin = game.Pumpkins[0].Transform.Position.XZ;
        // A pumpkin at (2, 30) sends the vehicle to (11, 26), beside it and a little short of it.
        game.Pilot.DriveTo(pumpkin + new Vector2(9f, -4f));
        game.Run(0.4f);
    }

    [Shot("event-final")]
    public static void Final(GameDriver game)
    {
        Running(game);
        game.EndEvent();
        game.Run(0.5f);
    }

    [Shot("event-final-first")]
    public static void FinalFirst(GameDriver game)
    {
        // The rivals get no points here and the player gets 3 more on top of the 3 from Running,
        // which puts the player in first place.
        Running(game, rivalsPoints: 0);
        game.Event.AddScoreWithSave(0, 3);
        game.EndEvent();
        game.Run(0.5f);
    }

    [Shot("event-offer")]
    public static void Offer(GameDriver game)
    {
        Running(game);
        // The game is closed before its configuration is replaced and launched afterwards, so that
        // the new start reads the empty one. The event that is ended below was begun before the
        // restart.
        game.Quit();
        game.Files.ReplaceText("remote-config.json", "{}");
        game.Launch();
        game.Boot();
        game.EndEvent();
        game.Mouse.Click("EventFinal/Get");
        game.WaitForWidget("EventOffer/Buy", withinSeconds: 4f);
        game.Run(0.5f);
    }

    /// <summary>
    /// LevelIndex counts from 0, so 1 is the second level, from which the event presents itself.
    /// </summary>
    private static void Offered(GameDriver game) => game.WithEvent().PastGuides().Boot(save => save.LevelIndex = 1);

    /// <summary>An event under way, in which the rivals have gained some points and one has overtaken the player.</summary>
    private static void Running(GameDriver game, int rivalsPoints = 4)
    {
        Offered(game);
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        var repository = game.Event;
        repository.AddScoreWithSave(0, 3);
        // With the default of 4, place 1 gets 5 points, place 2 gets 4 and place 3 gets 3. With
        // rivalsPoints at 0 the loop does not run at all.
        for (var place = 1; place < GameEventData.ParticipantCount && rivalsPoints > 0; place++)
            repository.AddScoreWithSave(place, rivalsPoints + 2 - place);
    }
}
