/*
 * Plays one life across two runs that share a data folder: the first earns a living and changes
 * settings, the second continues from what was stored, dies and starts over. The helpers are steps
 * of that story and depend on their order, since each begins on the screen and with the game state
 * the previous one left. Standing condenses the life into a comparable tuple, which is how leaving
 * to the title and restarting are both shown to lose nothing.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using static Trelon.Tests.Screens.Play;
using BusinessRow = Trelon.Marvolt.UI.Items.Business;

namespace Trelon.Tests.Screens;

public class WholeLifeTests
{
    [Fact]
    public void ALifeIsBegunClosedContinuedLostAndBegunAgain()
    {
        // Declared outside both runs, so the folder outlives the first game and is removed only
        // after the second has used it.
        using var folder = new TemporaryFolder();
        var options = new HostOptions { DataFolder = folder.Path };

        var closedWith = Sandbox.Run(() =>
        {
            using var game = Driver.Start(options);
            WatchTheStory(game);
            MakeALiving(game);
            ChangeTheSettings(game);

            var before = Standing();
            game.LeaveToTitle();
            game.EnterLife();
            // The tuple includes the stored save text, so a re-entry that altered the save would
            // fail even if age, money and job still matched.
            Assert.Equal(before, Standing());
            Assert.Empty(game.Host.Errors);
            return before;
        });

        Sandbox.Run(() =>
        {
            using var game = Driver.Start(options);
            game.EnterLife();
            Assert.Equal(closedWith, Standing());
            // The Spanish ending shows that the language picked in the first run was stored, just
            // as the zeros below show it for sound and music.
            Assert.EndsWith("/mes", Home.Income.Text);
            Assert.Equal((0, 0), (Core.Sound.Enabled.Value, Core.Music.Enabled.Value));

            DieOfNeglect(game);
            BeginAgain(game);
            Assert.Empty(game.Host.Errors);
        });
    }

    private static (int, float, int, string) Standing() =>
        (Player.Age, Player.Money, Player.JobIndex, Preferences.GetString(Driver.SaveKey));

    private static void WatchTheStory(Driver game)
    {
        game.Tap(Loader.Instance.Button);
        // One tap moves the story on by one line, so a tap that skipped or repeated a line would
        // make the next AssertSpoken fail.
        foreach (var line in Application.Instance.Cutscene.Dialogues)
        {
            AssertSpoken(line);
            game.Tap(Cinematic.Instance.Button);
        }

        game.Tap(Rewards.Instance.Close);
        game.Tap(TopBar.Pause);
        Assert.Equal("Lord William", TopBar.Name.Text);
        Assert.Equal(("Jan,", "1305"), (TopBar.Month.Component.Text, TopBar.Year.Component.Text));
        Assert.True(Home.AlertJob.Active);
        AssertMoney(1_000);
    }

    private static void AssertSpoken(Cutscene.Dialogue line)
    {
        var story = Cinematic.Instance;
        Assert.Equal(Language.Localize(line.Dialog).Parse(), story.Dialogue.Component.Text);
        Assert.Equal((line.Left, !line.Left), (story.Left.Component.Node.Active, story.Right.Component.Node.Active));
        // The bubble is mirrored by a negative X scale when the left speaker talks.
        Assert.Equal(line.Left, story.Bubble.Node.Box.Scale.X < 0);
    }

    private static void MakeALiving(Driver game)
    {
        foreach (var need in Home.Amenities[..2])
        {
            game.Tap(need);
            game.Take(Needs.Items[0]);
            game.GoBack();
        }

        game.Tap(Home.Occupation);
        game.Take(Jobs.Items[0]);
        game.GoBack();
        Assert.False(Home.AlertJob.Active);
        Assert.Equal(Common.Color(Main.Positive), Home.Income.Colour);

        game.Tap(Home.Business);
        var stall = (BusinessRow)Ventures.Items[0];
        game.Tap(stall.Button);
        // Read after the stall is bought, so its price is already out of the sum expected below.
        var savings = Player.Money;
        game.Tap(TopBar.Fast);
        // Passing age 31 means time has moved on far enough for a first month's accounts. The game
        // is then paused so the figures hold still while they are compared.
        game.Await(() => Player.Age > 31);
        game.Tap(TopBar.Play);
        game.Tap(TopBar.Pause);
        Assert.Equal("Feb,", TopBar.Month.Component.Text);

        // Read before Collect is tapped, because the expected sum needs the amount that was
        // waiting.
        var gathered = Player.Business(Resources.Business[0]).Accumulated;
        Assert.True(gathered > 0);
        game.Tap(stall.Collect);
        var bills = Resources.Needs.Sum(need => Player.Amenity(need)?.Month ?? 0);
        // Pay and takings count twice, bills once. With pay 10, takings 5 and bills 8, the money
        // must have grown by 2 * 15 - 8 = 22.
        AssertMoney(savings + 2 * (Player.Job!.Month + gathered) - bills);
    }

    private static void ChangeTheSettings(Driver game)
    {
        var settings = Settings.Instance;
        game.Tap(TopBar.Config);
        // The order matters little to the game but the assertions below rely on one tap each: a
        // second tap on Sound would switch it back on.
        foreach (var button in new[] { settings.LanguageNext, settings.Sound, settings.Music, settings.Support })
            game.Tap(button);
        Assert.Equal("Español", settings.Language.Text);
        Assert.Contains(Translations.MainMenu.Spanish, Driver.Texts);
        Assert.Equal((true, false), (settings.Sound.Node.Children[0].Active, settings.Sound.Node.Children[1].Active));
        Assert.EndsWith("help/index.html", Assert.Single(game.Host.OpenedPages));
        game.Tap(settings.Close);
    }

    private static void DieOfNeglect(Driver game)
    {
        // One refusal button for each kind of event this life is expected to run into.
        Button[] refusals = [AlertDesire.Instance.No, AlertLowstat.Instance.No, AlertDeath.Instance.No];
        var met = new HashSet<Button>();
        game.Tap(TopBar.Fast);
        while (Player.Alive)
        {
            game.Await(() => Player.Eventing);
            // Single throws unless exactly one refusal is active, so two events open together, or
            // an event of another kind, end the test here.
            var refusal = refusals.Single(button => button.Node.Active);
            met.Add(refusal);
            game.Tap(refusal);
        }

        // The set holds distinct buttons, so a life that ended after meeting only two of the three
        // kinds gives 2 and fails.
        Assert.Equal(refusals.Length, met.Count);
        AssertOnlyTitleShows();
        game.Tap(Loader.Instance.Button);
        var summary = Death.Instance;
        Assert.Equal(
            ("Lord William", Money.Parse(Player.Money), "0%", NameOf(Resources.Jobs[0])),
            (summary.Name.Text, summary.Money.Text, summary.Moral.Text, summary.Occupation.Text));
        game.Tap(summary.Back);
    }

    private static void BeginAgain(Driver game)
    {
        game.Tap(Loader.Instance.Settings);
        game.Tap(Settings.Instance.Delete);
        // Declining comes first, to prove that the save is still there until the question is
        // answered with yes.
        game.Tap(Message.No);
        Assert.True(Preferences.Has(Driver.SaveKey));

        // The second story follows one that ended on the other speaker.
        for (var life = 0; life < 2; life++)
        {
            game.Tap(Settings.Instance.Delete);
            game.Tap(Message.Yes);
            Assert.False(Preferences.Has(Driver.SaveKey));
            WatchTheStory(game);
            game.LeaveToTitle();
            // The next pass needs the settings open again from the title, as they were before the
            // loop.
            game.Tap(Loader.Instance.Settings);
        }
    }
}
