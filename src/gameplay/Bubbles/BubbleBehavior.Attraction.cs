namespace Orvane.BubbleMerge;

// How bubbles of one kind draw each other in, so that a near miss still counts.
public sealed partial class BubbleBehavior : ITriggerListener
{
    public bool IsMagnetActive { get; set; }

    public void OnAttractionSettingsChanged(AttractionSettings settings)
    {
        attractionTrigger.SceneObject.SetActive(settings.AttractionEnabled);
        attractionTrigger.Radius = 2 * settings.MaxAtrDistance;
    }

    void ITriggerListener.TriggerStayed(Collider other)
    {
        if (!IsMagnetActive || IsMerging || other.SceneObject.Layer != PhysicsHelper.LAYER_MAGNET)
            return;

        // A bubble is named after its icon, so one of the same name is of the same kind.
        if (other.Transform.Parent?.SceneObject is { } owner && owner.Name == SceneObject.Name)
            Attract(owner.Get<BubbleBehavior>());
    }

    private void Attract(BubbleBehavior partner)
    {
        var settings = LevelController.ActiveAttractionSettings;
        var offset = partner.Transform.Position2D - Transform.Position2D;
        if (offset.Length() > settings.MaxAtrDistance || !partner.IsMagnetActive)
            return;

        var closeness = Maths.InverseLerp(settings.MaxAtrDistance, 0, offset.Length());
        var impulse = offset.Unit() * settings.MinMaxAttractionForce.Lerp(closeness) * Clock.FixedDelta;
        RB.AddImpulse(impulse);
        partner.RB.AddImpulse(-impulse);
    }
}
