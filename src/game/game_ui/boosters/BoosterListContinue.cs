namespace Ferrowind.Game.GameUi;

/// <summary>A row that offers to extend a booster. The game asks in a popup instead, and lists no such row.</summary>
public interface BoosterListContinue
{
    event Action<Booster>? OnContinueForRewardClicked;

    SceneObject BoosterObject { get; }
}

public sealed class BoosterListContinueImpl(Booster booster, SceneObject row, Button button) : BoosterListContinue, IInitializable
{
    public event Action<Booster>? OnContinueForRewardClicked;

    public SceneObject BoosterObject => row;

    public void Initialize() => button.Clicked += () => OnContinueForRewardClicked?.Invoke(booster);

    public sealed class Factory(Scope scope)
    {
        public BoosterListContinueImpl Create(SceneObject row, Booster booster, Sprite? icon)
        {
            row.Transform.RequireChildAndComponent<Image>("Icon").Sprite = icon;
            return scope.Create<BoosterListContinueImpl>(booster, row, row.RequireComponent<Button>());
        }
    }
}
