/*
 * Checks the store, the profile and the ranking. The profile test buys a deposit and then reads
 * its effect in another menu. The ranking test swaps in a Board as the game service, so that it
 * can hold back, fail or throw the answer to a fetch, and after each reopening checks which one of
 * three states shows.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using Trelon.Services;
using static Trelon.Tests.Screens.Play;

namespace Trelon.Tests.Screens;

public class MenuTests
{
    [Fact]
    public void WhatTheStoreSellsShowsInTheProfile() => Paused(
        () => Saves.Early with { Age = 365, Money = 5_000, Health = 75, Moral = 25, TotalSlots = 12_340 },
        game =>
        {
            // The 5,000 covers the first deposit but not the second, so the refused purchase is
            // tried first and must take no money.
            var (store, profile, item) = (Store.Instance, Profile.Instance, Resources.Deposits[0]);
            game.Tap(TopBar.Purchase);
            game.Tap(store.Tabs[^1]);
            game.Tap(store.Deposit[1].Button);
            game.Acknowledge(Translations.InsufficientMoney);
            game.Tap(store.Deposit[0].Button);
            AssertMoney(5_000 - item.Price);
            Assert.Equal([true, false, false, false], store.Deposit.Select(offer => offer.Owned!.Node.Active));
            game.GoBack();

            game.Tap(Home.News);
            // Health of 75 picks the second description and morale of 25 the fourth.
            Assert.Contains(Translations.HealthDescription2.Parse(), Driver.Texts);
            Assert.Contains(Translations.MoralDescription4.Parse(), Driver.Texts);
            game.Tap(profile.Navigation[1]);
            // An age of 365 days reads as 19 years, as life starts at 18. Superset lets other
            // texts be on screen too.
            Assert.Superset(new HashSet<string> { "19 years", "12.34 K" }, Driver.Texts.ToHashSet());
            game.Tap(profile.Navigation[0]);
            Assert.Equal([true, false, false], profile.Panels.Select(panel => panel.Active));
            Assert.Equal(
                (Money.Parse(item.Month), "-", Money.Parse(Player.Income)),
                (profile.Deposits.Text, profile.Mounting.Text, profile.Balance.Text));
        });

    [Fact]
    public void TheRankingNamesScoresByUserAndAlwaysEndsItsFetch() => Sandbox.Run(() =>
    {
        var board = new Board();
        using var game = Driver.Start(save: Saves.New.Json(), services: platform => platform with { GameService = board });
        var menu = Ranking.Instance;
        var scores = new LeaderboardScores(true, ResponseStatus.Success, [new("a", 12_345_678), new("b", 20), new("c", 10)]);
        game.EnterLife();

        // Reopening during a slow fetch starts no second one.
        var fetches = new List<Action<LeaderboardScores?>>();
        board.OnFetch = fetches.Add;
        board.Users = [new("c", $"Two\nlines {new string('x', 500)}"), new("a", "Ada")];
        game.Tap(Home.Rankings);
        Assert.Equal("loading", Reopen());
        // Single proves that reopening asked for no second fetch, and its result is the held
        // callback, answered here.
        Assert.Single(fetches)(scores);
        game.Settle();
        var rows = menu.Items.Where(row => row.Node.Active)
            .Select(row => $"{row.Position.Text} {row.Name.Text} {row.Score.Text}");
        // Names are matched by user id and not by position, and an id without a user reads as
        // question marks. The long name has its line break turned into a space and is cut to 20
        // characters, ellipsis included.
        Assert.Equal(
            ["#000 Ada 12.35 M", "#001 ???? 20", "#002 Two lines xxxxxxxxx… 10", "#003 Test Player 1,000"], rows.Take(4));
        Assert.Equal(10, rows.Count());

        board.OnFetch = answer => answer(null);
        Assert.Equal("failed", Reopen());
        (board.OnFetch, board.Users) = (answer => answer(scores), null);
        Assert.Equal("failed", Reopen());
        // An empty list of users still shows the scores, whereas null counts as a failure.
        board.Users = [];
        Assert.Equal("list", Reopen());
        Assert.Empty(game.Host.Errors);

        // A fetch that throws must also clear Fetching. The check for logged errors comes before
        // this step and so does not cover it.
        board.OnFetch = _ => throw new IOException();
        Assert.Equal(("failed", false), (Reopen(), menu.Fetching));

        string Reopen()
        {
            game.GoBack();
            game.Tap(Home.Rankings);
            (string Name, Widget<Component> Part)[] parts =
                [("loading", menu.Loading), ("failed", menu.Failed), ("list", menu.Success)];
            // Single fails the test unless exactly one of the three parts is active.
            return parts.Single(state => state.Part.Component.Node.Active).Name;
        }
    });
}
