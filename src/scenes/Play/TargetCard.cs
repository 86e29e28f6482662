using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>The card for an ingredient of the recipe: the wanted bubble, with the count on its corner.</summary>
public static class TargetCard
{
    private const float Side = 170;

    public static SceneObject Build(EvolutionBranch branch)
    {
        var card = Template.CreateUi($"{branch.branch} Target").At(0, 0, Side, Side);
        card.Picture("Card", "ui/card").Fill();

        // It looks just like the bubble that is wanted, so that the eye can match the two.
        var bubble = card.Node("Bubble").At(0, 8, 132, 132);
        bubble.Picture("Body", "bubble/body").Fill().Tinted(branch.backgroundColor);
        var icon = bubble.Node("Icon").Add<Image>();
        bubble.Picture("Gloss", "bubble/gloss").Fill();

        card.Add(new RequirementBehavior
        {
            iconImage = icon,
            totalAmountText = card.Caption("Amount", "", 58).At(-34, 30, 110, 76, Anchor.BottomRight),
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
        card.Picture(name, icon).At(-34, 36, 92, 92, Anchor.BottomRight).SceneObject.Hidden();
}
