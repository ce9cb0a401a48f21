using System.Text.Json.Nodes;
using Trelon.Core;
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using Trelon.UIs;

namespace Trelon.Tests.Game;

public class DamagedSaveTests
{
    private const string Aside = $"{SavedGame.Key}/Unreadable/1";

    [Fact]
    public void NoTruncatedOrMistypedSaveIsAcceptedOrLost() => Sandbox.Run(() =>
    {
        using var game = Start();
        var whole = Saves.Early.Json();
        var truncated = Enumerable.Range(0, whole.Length).Where(length => length % 23 == 0).Select(length => whole[..length]);
        var mistyped = Leaves(whole).SelectMany(leaf => (string[])[With(whole, leaf, "[{}]"), With(whole, leaf, "{}")]);
        string[] strangers = ["null", "[]", "7", "\"text\"", whole + whole, """{"Name":"\ud800"}""", """{"Money":"\ud800"}"""];

        Assert.All(truncated.Concat(mistyped).Concat(strangers), text => Assert.False(Accepts(text), text));
    });

    /// <summary>The value is put into every member that will take it, all at once.</summary>
    [Theory]
    [InlineData("-2147483648")]
    [InlineData("77")]
    [InlineData("2147483647")]
    [InlineData("9223372036854775807")]
    [InlineData("3.4e38")]
    public void AMutatedSaveThatIsAcceptedCanBePlayedAndIsAcceptedAgain(string value)
    {
        var mutated = Sandbox.Run(() =>
        {
            using var game = Start();
            var whole = Saves.Early.Json();
            return Leaves(whole).Aggregate(whole,
                (text, leaf) => With(text, leaf, value) is var next && Accepts(next) ? next : text);
        });
        Assert.Contains(value, mutated);

        Sandbox.Run(() =>
        {
            using var game = Start(mutated);
            game.Press(Loader.Instance.Button);
            game.Host.RunUntil(() => Player.Playing);
            var age = Player.Age;
            Runnable[] screens =
            [
                Bank.Open, Tasks.Open, Cards.Open, Dragon.Open, MiniGames.Open, Mission.Open, Rewards.Open,
                Marvolt.UI.Business.Open, () => Profile.Open(0, null), () => Marvolt.UI.Attribute.Open(Resources.Moral),
                () => Marvolt.UI.Occupation.Instance.Open(Resources.Occupations[0], null),
            ];
            foreach (var open in screens)
            {
                open().Detach();
                game.Host.Run(1.5f, frame: 0.25f);
                UseEverything();
            }

            Assert.True(Player.Age > age);
            Assert.DoesNotContain(game.Host.Errors, entry => entry.Severity == Severity.Exception);
            Assert.True(Accepts(Preferences.GetString(SavedGame.Key)));
        });

        static void UseEverything()
        {
            Player.Collect(Resources.Business[0]);
            Player.Purchase(Resources.Business[0]);
            Player.Boost(Resources.Boosters[0]);
            Player.DragonTap();
            Player.DragonTake();
            Player.ClaimDaily();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAnUnreadableSaveANewLifeIsPlayedAndTheOldTextOutlastsIt(bool withNul)
    {
        using var folder = new TemporaryFolder();
        var cut = Sandbox.Run(() =>
        {
            var whole = Saves.Late.Json();
            var text = withNul ? whole.Insert(1, "\0") : whole[..^40];
            using var game = Start(text, folder);
            Acknowledge(game, StorageNotices.Unplayable);
            game.EnterLife();
            game.Host.RunUntil(() => Player.Age == 1);
            return text;
        });

        Sandbox.Run(() =>
        {
            using var game = Start(folder: folder);
            game.EnterLife();
            Assert.Equal((Player.None, cut), (Player.JobIndex, Preferences.GetString(Aside)));
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ADamagedDatabaseIsKeptAndToldOfAndGivesUpWhatItStillCan(int page, bool lifeSurvives)
    {
        // The pages hold the header, the values and their index.
        const int PageSize = 4096;
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        Sandbox.Run(() => Start(Saves.Early.Json(), folder).Dispose());
        var damaged = File.ReadAllBytes(path);
        Array.Clear(damaged, page * PageSize, PageSize);
        File.WriteAllBytes(path, damaged);

        Sandbox.Run(() =>
        {
            using var game = Start(folder: folder);
            Acknowledge(game, StorageNotices.Damaged);
            game.EnterLife();
            Assert.Equal((true, lifeSurvives ? Saves.Early.Job : Player.None), (Player.Playing, Player.JobIndex));
        });
        Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged-1"));
    }

    private static Driver Start(string? save = null, TemporaryFolder? folder = null) => Driver.Start(
        new HostOptions { DataFolder = folder?.Path }, save, local => local with { GameService = new InstantGameService() });

    private static void Acknowledge(Driver game, Localization notice)
    {
        Assert.Contains(notice.English, Driver.Texts);
        game.Tap(Notification.Instance.Ok);
    }

    /// <summary>Reads a text as start-up reads the saved game, and checks that it is still stored afterwards.</summary>
    private static bool Accepts(string text)
    {
        var key = $"{Guid.NewGuid()}";
        Preferences.Set(key, text);
        var store = new Store<Player.Data>(key, default);
        Assert.Equal(text, Preferences.GetString(store.WasSetAside ? $"{key}/Unreadable/1" : key));
        return store.Has && SavedGame.Fault(store.Value) is null;
    }

    /// <summary>The path of every plain member, and of the first entry of every array.</summary>
    private static IEnumerable<string> Leaves(string save) => Leaves(JsonNode.Parse(save)).Select(leaf => leaf.GetPath());

    private static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value)),
        JsonArray entries => entries.Take(1).SelectMany(Leaves),
        _ => [node!],
    };

    private static string With(string save, string path, string value)
    {
        var root = JsonNode.Parse(save)!;
        Leaves(root).Single(leaf => leaf.GetPath() == path).ReplaceWith(JsonNode.Parse(value));
        return root.ToJsonString();
    }
}
