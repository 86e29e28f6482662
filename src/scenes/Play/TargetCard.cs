using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>The card for an ingredient of the recipe: the wanted bubble, with the count under it.</summary>
public static class TargetCard
{
    // Four of them fit between the moves and the settings.
    private const float Width = 156;
    private const float Height = 224;
    private const float BubbleDepth = 80;

    public static SceneObject Build(EvolutionBranch branch)
    {
        var card = Template.CreateUi($"{branch.branch} Target").At(0, 0, Width, Height);

        // Collected icons fly to the pivot, so it lies in the middle of the bubble.
        card.RectNode.Pivot = new(0.5f, 1 - BubbleDepth / Height);
        card.Picture("Card", "ui/card").Fill();

        // It looks just like the bubble that is wanted, so that the eye can match the two.
        var bubble = card.Node("Bubble").At(0, -BubbleDepth, 130, 130, Anchor.Top);
        bubble.Picture("Body", "bubble/body").Fill().Tinted(branch.backgroundColor);
        var icon = bubble.Node("Icon").Add<Image>();
        bubble.Picture("Gloss", "bubble/gloss").Fill();

        card.Add(new RequirementBehavior
        {
            iconImage = icon,
            totalAmountText = card.Writing("Amount", "", 62).At(0, 54, 130, 80, Anchor.Bottom),
            checkmarkObject = Mark(card, "Check", "icons/check"),
            crossObject = Mark(card, "Cross", "icons/cross"),
            juicyBounce = new JuicyBounce
            {
                bounceDuration = 0.45f,
                bounceScaleX = new((0, 1), (0.2f, 1.25f), (0.5f, 0.92f), (0.75f, 1.04f), (1, 1)),
                bounceScaleY = new((0, 1), (0.2f, 0.86f), (0.5f, 1.16f), (0.75f, 0.97f), (1, 1)),
            },
        });
        return card;
    }

    private static SceneObject Mark(SceneObject card, string name, string icon) =>
        card.Picture(name, icon).At(0, 56, 88, 88, Anchor.Bottom).SceneObject.Hidden();
}
