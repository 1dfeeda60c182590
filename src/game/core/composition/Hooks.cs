namespace Ferrowind.Game.Core;

/// <summary>Scene start-up work that <see cref="InitializableRunner"/> spreads out, one hook per frame.</summary>
public interface IDelayedInitializable
{
    void Initialize();
}

/// <summary>Scene start-up work that takes several frames. The routines run one after the other.</summary>
public interface IRoutineInitializable
{
    Routine Initialize();
}

/// <summary>A scene service that hears of the application's pause, once the scene has started.</summary>
public interface IPausable
{
    void OnAppPause(bool paused);
}

/// <summary>Project start-up work, one hook per frame, before consent is asked.</summary>
public interface ISingletonInitializable
{
    void SingletonInitialize();
}

/// <summary>Project start-up work that takes several frames, before consent is asked.</summary>
public interface ISingletonRoutineInitializable
{
    Routine Initialize();
}

/// <summary>Project start-up work, one hook per frame, that has to wait for the player's consent.</summary>
public interface ISingletonPostInitializable
{
    void SingletonInitialize();
}

/// <summary>A project service that hears of the application's pause.</summary>
public interface ISingletonPausable
{
    void OnAppPause(bool paused);
}
