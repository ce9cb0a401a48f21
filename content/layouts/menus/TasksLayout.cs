/*
 * Lays out the tasks menu with one card per need. TaskRow builds a card and the item that refers
 * to its changeable parts; Build stacks the cards in the order of NeedTitles.All and assigns the
 * items by title. Each title assigned must therefore be in that list, or the lookup throws.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class TasksLayout
{
    public static UI.Tasks Build()
    {
        var tasks = NeedTitles.All.ToDictionary(need => need, _ => TaskRow());
        var page = new MenuPage(Translations.Tasks, MenuPage.Body(24, tasks.Values.Select(task => task.Card)));
        return page.As(new UI.Tasks
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("notice-board"),
            Nutrients = tasks[NeedTitles.Nutrients].Item,
            Housing = tasks[NeedTitles.Housing].Item,
            Clothing = tasks[NeedTitles.Wardrobe].Item,
            Knowledge = tasks[NeedTitles.Knowledge].Item,
            Companion = tasks[NeedTitles.Companion].Item,
            Mounting = tasks[NeedTitles.Mounting].Item,
        });
    }

    /// <summary>
    /// The check mark, the go button and the claim button overlap in one spot, and the item gets
    /// all three to switch between them. The thumbnail has no sprite yet, hence its explicit size.
    /// </summary>
    private static (UI.Tasks.Item Item, Image Card) TaskRow()
    {
        var thumb = Picture(sprite: null, AmenityRow.SmallPicture, AmenityRow.SmallPicture);
        var caption = Paragraph(Pens.Title.Sized(38).Left);
        var reward = Word(Pens.Detail.In(Palette.DarkGreen));
        var go = TextButton(Face.Switch, Translations.Go).Fill();
        var claim = TextButton(Face.Act, Translations.Claim, Sounds.Collect).Holding(Badge().At(Pin.TopRight, -16, -20)).Fill();
        var done = Picture("marks/check", 96);

        var card = Card(218,
            Tile(thumb),
            Column(6, caption, Line(Space.Tight, Word(Say("Reward", "Premio"), Pens.Detail.Sized(32)), Coin(), reward)).Grow(),
            Spot(250, Sizes.Button, done, go, claim));
        return (new(caption, go, claim, reward, thumb, done.Node), card);
    }
}
