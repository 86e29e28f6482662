using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>The tuning of combos, joined with the templates of their text and their rewards.</summary>
public static class ComboEffects
{
    public static ComboDatabase Database()
    {
        var database = Assets.Json<ComboDatabase>("tuning/combos");
        database.comboTextTemplate = Text();
        database.explosionSettings.explosionTemplate = Effect("combo_blast");
        database.nextLevelSettings.initialParticleTemplate = Effect("combo_charge");
        database.nextLevelSettings.projectileTemplate = Projectile();
        database.nextLevelSettings.hitParticleTemplate = Effect("combo_hit");
        return database;
    }

    // In two short lines, so that it stays on the screen over a merge at the very edge of the field. A merge near the
    // top puts it on the recipe cards, so it is drawn over the game page, though under the pages that cover the game.
    private static SceneObject Text()
    {
        var text = Template.Create("Combo Text");
        text.Add(Line("", 92, Palette.Coin));
        text.Child("Heading", new(0, 0.42f)).Add(Line("COMBO", 42, Color.White));
        text.Add<ComboText>();
        return text;
    }

    private static WorldText Line(string text, int size, Color color) => new()
    {
        Text = text,
        FontSize = size,
        Color = color,
        OutlineColor = Palette.Outline,
        OutlineWidth = size * 0.11f,
        Order = DrawOrder.GamePage + 5,
    };

    private static SceneObject Projectile()
    {
        var projectile = Effect("combo_projectile");
        projectile.Add(new TrailRenderer { Color = Palette.Magic, Width = 0.3f, Order = DrawOrder.Effects - 1 });
        projectile.Art("Star", "fx/star", 0.5f, DrawOrder.Effects + 1).Color = Palette.Coin;
        return projectile;
    }

    private static SceneObject Effect(string name) =>
        Template.Create(name).AddParticles(name, playsWhenEnabled: true).SceneObject;
}
