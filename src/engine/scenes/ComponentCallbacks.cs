namespace Ferrowind.Engine.Scenes;

/// <summary>A component that works in every physics step, before the bodies move.</summary>
public interface IStepUpdate
{
    void OnStep();
}

/// <summary>A component that works in every frame, before the routines.</summary>
public interface IFrameUpdate
{
    void OnFrame();
}

/// <summary>A component that works in every frame, after the routines and tweens.</summary>
public interface ILateUpdate
{
    void OnLateFrame();
}

/// <summary>A component that hears when the application is paused or resumed. Quitting pauses it first.</summary>
public interface IPauseListener
{
    void OnApplicationPause(bool paused);
}
