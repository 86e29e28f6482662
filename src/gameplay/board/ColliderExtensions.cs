namespace Orvane.BubbleMerge;

/// <summary>How a board piece tells a bubble from whatever else it meets.</summary>
internal static class ColliderExtensions
{
    extension(Collider collider)
    {
        /// <summary>The bubble whose solid collider this is; its attraction range does not count.</summary>
        public BubbleBehavior? Bubble =>
            collider.SceneObject.Tag == PhysicsHelper.TAG_BUBBLE
                ? collider.SceneObject.FindInParents<BubbleBehavior>()
                : null;

        /// <summary>That bubble, if it is neither merging nor under an effect.</summary>
        public BubbleBehavior? FreeBubble =>
            collider.Bubble is { IsMerging: false, BubbleSpecialEffect: null } bubble ? bubble : null;
    }
}
