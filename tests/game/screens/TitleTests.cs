/*
 * Follows the title screen through sign-in and on to the game or the summary of a finished life.
 * Two tests put a Board in place of the game service to choose when and how the sign-in is
 * answered. The last needs only a quick sign-in and so uses FromTitle; Paused would try to enter
 * the life first.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.Content;
using Trelon.Marvolt.UI;
using Trelon.Services;
using static Trelon.Tests.Screens.Play;

namespace Trelon.Tests.Screens;

public class TitleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingMarkShowsOnlyWhileASignInKeepsTheTitleWaiting(bool slow) => Sandbox.Run(() =>
    {
        Action<SignInStatus>? answer = null;
        // Keeps the callback instead of calling it, so the sign-in stays open until the test
        // answers.
        var board = new Board { OnSignIn = done => answer = done };
        using var host = HeadlessHost.Start(new MarvoltGame(platform => platform with { GameService = board }));
        var (title, mark, seen) = (Loader.Instance, Loader.Instance.Loading.Component.Node, false);
        host.RunUntil(() => answer is not null);
        if (slow)
        {
            host.Run(3);
            host.Tap(title.Button);
        }

        answer!(SignInStatus.Success);
        // The mark is sampled at each check until the button has a handler, so even a brief
        // showing during a quick sign-in would be caught.
        host.RunUntil(() =>
        {
            seen |= mark.Active;
            return title.Button.Clicked.HasAdded;
        });
        Assert.Equal((slow, false, true), (seen, mark.Active, title.Active));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void ARefusedSignInIsOfferedAgainUntilItWorksOrIsDeclined() => Sandbox.Run(() =>
    {
        var board = new Board { OnSignIn = answer => answer(SignInStatus.Canceled) };
        using var game = Driver.Start(save: Saves.Early.Json(), services: platform => platform with { GameService = board });
        game.Tap(Loader.Instance.Button);
        // Yes tries again and is refused again, so the same message returns. No then goes on to
        // the game without a sign-in.
        game.Tap(Message.Yes);
        Assert.Equal(Translations.PlayServicesError.Parse(), Message.Title.Text);
        game.Tap(Message.No);
        Assert.Same(Home, OnShow);

        game.LeaveToTitle();
        board.OnSignIn = answer => answer(SignInStatus.Success);
        game.Tap(Loader.Instance.Button);
        game.Tap(Message.Yes);
        game.LeaveToTitle();
        // After a successful sign-in the title leads straight into the life, with no message.
        game.Tap(Loader.Instance.Button);
        Assert.True(Home.Active && !Message.Active);
        Assert.Empty(game.Host.Errors);
    });

    [Fact]
    public void ADeadCharacterLeadsToTheSummaryEvenWithoutAJob() => FromTitle(
        () => Saves.New with { Alive = false, Age = 730, Health = 0.4f, Moral = 99.6f },
        game =>
        {
            var summary = Death.Instance;
            game.TapBoth(Loader.Instance.Button, Loader.Instance.Button);
            // 730 days make 18 + 2 = 20 years, and the percentages round to the nearest whole: 0.4
            // to 0 and 99.6 to 100.
            Assert.Equal(
                ("20 years", "0%", "100%", NameOf(Resources.Jobs[0])),
                (summary.Age.Text, summary.Health.Text, summary.Moral.Text, summary.Occupation.Text));
            game.TapBoth(summary.Back, summary.Back);
            AssertOnlyTitleShows();
        });
}
