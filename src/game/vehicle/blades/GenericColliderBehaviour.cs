namespace Ferrowind.Game.Vehicle;

/// <summary>A cutting box. It tells its row of everything that enters it.</summary>
public sealed class GenericColliderBehaviour : Component, ITriggerEnter
{
    private BladesParent _bladesParent = null!;

    public void OnTriggerEnter(Collider other) => _bladesParent.OnBladeColliderTriggerEnter(other, SceneObject);

    protected override void OnWake() =>
        _bladesParent = Transform.Parent?.SceneObject.GetComponent<BladesParent>()
            ?? throw RuntimeUtils.LogAndCrash("BladesParent not found");
}
