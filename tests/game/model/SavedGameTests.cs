/*
 * Checks what is written to the stored game, when it is written, and what happens when it is read
 * back. Some tests compare the stored text itself, others start the title screen on hand-written
 * JSON and play on from there. Live state and stored state are separate: changes made outside play
 * stay in memory and vanish at the next Player.Load. Text that cannot be played is moved to
 * another key and the player is told, while text that merely lacks entries is filled up.
 */
using Trelon.Marvolt;

namespace Trelon.Tests.Game.Model;

public class SavedGameTests
{
    [Fact]
    public void ANewLifeIsStoredInItsFixedFormAndOnlyPlayWritesOverIt() => Sandbox.Run(() =>
    {
        using var life = Lifetime.AtTitle();
        static string Times(int count, string entry) => $"[{string.Join(',', Enumerable.Repeat(entry, count))}]";
        // The comparison is by exact text, so the order of the properties and the form of the
        // numbers count, 1000.0 for instance. Line breaks serve the reader here and are removed
        // before comparing.
        var form = $$"""
            {"Name":"Lord William","Age":0,"Remaining":21900,"Money":1000.0,"Alive":true,"Speed":1,"Tutorial":true,
            "Moral":100.0,"Health":100.0,"Job":-1,"Amenities":{{Times(6, "-1")}},"Premiums":[],"Deposits":{{Times(4, "false")}},
            "Boosters":{{Times(16, "0")}},"Experience":{{Times(70, "0")}},
            "Business":{{Times(18, """{"Level":0,"Manager":false,"Accumulated":0.0}""")}},
            "Bank":{"Deposit":0.0,"Start":0,"Type":-1},"Desire":{"Desires":[-1,-1,-1],"Time":0},"Tasks":{{Times(6, "-1")}},
            "CardFind":-1,"CardSelected":-1,"CardSelectedType":-1,"CardMultiplier":false,
            "DragonAmount":100,"DragonCounter":0,"DragonMultiplier":false,"DragonRemaining":0,"DragonEarn":0.0,
            "TotalSlots":0.0,"TotalDragon":0.0,"TotalCards":0.0,"DoubleIncome":0,"DailyIndex":0,"DailyLast":0,
            "DailyDuplicated":false,"ChallengeIndex":0,"ChallengeLast":0,"ChallengeStart":0,"ChallengeJob":0,"ChallengeState":0}
            """.ReplaceLineEndings("");

        Player.New("Lord William");
        Assert.Equal(form, Lifetime.StoredText);
        Assert.Equal("Load Money Health Moral Job Amenity Premiums Deposits Business Bank Desire Daily Weekly Monthly Yearly",
            life.Events(Player.Load));
        // Changes the money in memory while no play is going on, so the stored text must stay as
        // it was.
        Player.Movement(5);
        Assert.Equal(form, Lifetime.StoredText);

        Player.Delete();
        Assert.False(Player.Has || Player.Loaded || Preferences.Has(SavedGame.Key));
    });

    [Fact]
    public void WhatChangesOutsidePlayDoesNotReachTheStoredGame() => Lifetime.Play(life =>
    {
        var (food, stall) = (Resources.Needs[0], Resources.Business[0]);
        // Each change touches an entry inside an array. If the loaded game shared its arrays with
        // the live one, the purchases would survive Load and the assertions below would fail.
        void ChangeAndReload()
        {
            Player.Purchase(food.Ladder[0]);
            Player.Claim(food);
            Player.Purchase(stall);
            Player.Boost((Booster)Resources.Moral.Elements[0]);
            Player.Load();
            Assert.Equal((-1, -1, 0), (Player.AmenityIndex(food), Player.Tasks[0], Player.Business(stall).Level));
            Assert.Equal(0, Player.Booster((Booster)Resources.Moral.Elements[0]));
        }

        // Once after a save, and once after a load.
        Player.End();
        ChangeAndReload();
        ChangeAndReload();
    });

    [Fact]
    public void AGameWithAbsentOrShortArraysIsFilledUpAndPlays() => Sandbox.Run(() =>
    {
        // Holds an unknown property, short arrays, a null array and no Tasks at all, none of which
        // may stop the game from loading.
        using var life = Lifetime.AtTitle("""
            {"Unheard":1,"Money":900,"Alive":true,"Speed":1,"Tutorial":true,"Moral":90,"Health":90,"Job":1,"Age":30,
             "Amenities":[10,2],"Business":[{"Level":2}],"Desire":{"Desires":[0,1]},"Bank":{"Type":-1},"Deposits":null}
            """);
        life.TapTitle();

        // Missing needs are filled with -1, which stands for nothing owned, since 0 is already the
        // first rung.
        Assert.Equal([10, 2, -1, -1, -1, -1], Resources.Needs.Select(Player.AmenityIndex));
        Assert.Equal([-1, -1, -1, -1, -1, -1], Player.Tasks);
        Assert.Equal((2, 0), (Player.Business(Resources.Business[0]).Level, Player.Business(Resources.Business[^1]).Level));

        // The wish for food is dropped, since the best is owned already.
        Assert.Equal([-1, 1, -1], Player.Desire.Desires);

        // Day 30 ends January, so the step settles the month. The large sum keeps its costs from
        // ending in ruin.
        Player.Movement(1e8f);
        life.Step();
        // The job at index 1 gained its day in an array that was absent from the stored text.
        Assert.Equal((31, 70, 1), (Lifetime.Saved.Age, Lifetime.Saved.Experience.Length, Lifetime.Saved.Experience[1]));
        Assert.Empty(life.Host.Errors);
    });

    [Fact]
    public void AGameThatHasNotSeenTheTutorialStandsStillUntilItHas() => Sandbox.Run(() =>
    {
        // Tutorial is left out, which counts as not yet seen.
        using var life = Lifetime.AtTitle("""{"Money":1000,"Alive":true,"Speed":1,"Moral":90,"Health":90,"Job":-1}""");
        Lifetime.Press(Marvolt.UI.Loader.Instance.Button);
        life.Host.Run(5);
        var tutorial = Marvolt.UI.Tutorial.Instance;
        Assert.Equal((true, false, 0), (tutorial.Active, Player.Playing, Player.Age));

        // The condition also does the playing: at each check it presses what the tutorial
        // currently asks for, or its own button if there is nothing, until play begins.
        life.Host.RunUntil(limit: 120, frame: 0.1f, condition: () =>
        {
            if (!GUI.Blocker.Executing) Lifetime.Press(tutorial.CurrentButtons?[0] ?? tutorial.Button.Component);
            return Player.Playing;
        });
        // Following the tutorial leaves the player with the first job and the first business.
        Assert.Equal((true, 0, 1), (Lifetime.Saved.Tutorial, Lifetime.Saved.Job, Lifetime.Saved.Business[0].Level));
    });

    /// <summary>
    /// The cases are cut-off text, indexes out of range and numbers that cannot be used. There are
    /// 70 jobs, so 70 is one too many, as is 6 for the six needs and 7 for the seven daily rewards;
    /// 1e39 exceeds what a float holds.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"cut sho""")]
    [InlineData("""{"Job":70}""")]
    [InlineData("""{"Amenities":[0,16]}""")]
    [InlineData("""{"Desire":{"Desires":[6]}}""")]
    [InlineData("""{"DailyIndex":7}""")]
    [InlineData("""{"Money":1e39}""")]
    [InlineData("""{"Business":[{"Level":1,"Accumulated":"NaN"}]}""")]
    public void AGameThatCannotBePlayedIsKeptAsideAndThePlayerIsTold(string stored) => Sandbox.Run(() =>
    {
        using var life = Lifetime.AtTitle(stored);

        Assert.False(Player.Has || Preferences.Has(SavedGame.Key));
        // The text is kept unchanged under a numbered key, so nothing is lost although the game's
        // own key is cleared.
        Assert.Equal(stored, Preferences.GetString($"{SavedGame.Key}/Unreadable/1"));
        Assert.Equal(StorageNotices.Unplayable.English, life.ReadMessage());
    });

    [Fact]
    public void ADamagedPreferencesFileIsToldOfAtTheTitleInThePlayersLanguage() => Sandbox.Run(() =>
    {
        // Declared before life and so disposed after it: the folder outlives the host that uses
        // it.
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, Preferences.FileName), new string('x', 5000));
        using var life = Lifetime.AtTitle(options: new HostOptions { DataFolder = folder.Path, Language = "es" });

        Assert.Equal(StorageNotices.Damaged.Spanish, life.ReadMessage());
    });
}
