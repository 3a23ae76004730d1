/*
 * Builds a card list twice inside the real menu canvas and checks what the second build removes
 * and what it leaves. The canvas is borrowed from a running garage because the cards' pictures go
 * through the PictureLoader found on it.
 */
using System.Numerics;
using Zenvale.Content.Screens;
using Zenvale.Content.Screens.Garage;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class ListBuilderTests
{
    [Fact]
    public void ARebuildReplacesTheCardsKeepsTheTemplateFirstAndLoadsPicturesAfterTheListShows()
    {
        using var game = GarageVisit.Open();
        var canvas = MenuControl.instance!.MenuPanel!.Node;
        var content = ListBuilder.ScrollingRow(canvas, "TestRow", Widgets.Centre, Vector2.Zero,
            new Vector2(1400, 360), 20);
        var template = CardTemplates.CarCard(content);
        var extra = Widgets.Box(content, "Extra", Widgets.Centre, Vector2.Zero, new Vector2(10, 10));
        var loader = canvas.Get<PictureLoader>()!;
        var picture = SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(4, 4));

        // The keep predicate spares the extra box, which is neither the template nor a built card
        // and would otherwise count as old content.
        var first = ListBuilder.Build(content, template, ["a", "b", "c"], CardTemplates.CarCard, (card, name) =>
        {
            var holder = card.Get<CarButton>()!;
            holder.ModelName_Text!.Text = name;
            loader.Enqueue(() => picture, p => holder.Car_Image!.Picture = p);
        }, keep: n => n == extra);
        // Pictures are only queued during the build, so the cards exist without them until the
        // game has run for a while.
        Assert.All(first, c => Assert.Null(c.Get<CarButton>()!.Car_Image!.Picture));
        game.Wait(0.2);
        Assert.All(first, c => Assert.Same(picture, c.Get<CarButton>()!.Car_Image!.Picture));

        var second = ListBuilder.Build(content, template, ["d", "e"], CardTemplates.CarCard,
            (card, name) => card.Get<CarButton>()!.ModelName_Text!.Text = name, keep: n => n == extra);
        // Lets a frame pass before the old cards are checked for destruction.
        game.Step();
        Assert.All(first, c => Assert.True(c.IsDestroyed));
        Assert.Same(template, content.Children[0]);
        Assert.False(template.ActiveSelf);
        Assert.Contains(extra, content.Children);
        Assert.Equal(["d", "e"], second.Select(c => c.Get<CarButton>()!.ModelName_Text!.Text));
        Assert.NotNull(content.Parent!.Get<ScrollList>());
    }
}
