/*
 * Checks the random picking and looping helpers, with a fixed seed so that a run can be repeated,
 * and the small text conversions.
 */
namespace Trelon.Tests.Framework;

public class CommonTests
{
    [Fact]
    public void Random_picks_reach_every_element_and_loops_visit_each_once() => Sandbox.Run(() =>
    {
        Chance.Seed(1);
        int[] numbers = [1, 2, 2, 3, 4, 5, 6, 7];
        Assert.Equal(numbers.Distinct(), Enumerable.Range(0, 500).Select(_ => numbers.Random()).Distinct().Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().TakeRandom());

        List<int> source = [.. numbers], visited = [];
        // Clearing the source on the first visit must not end the loop, so it has to walk a copy.
        // Sorting the visits shows that the duplicate 2 came twice.
        source.RandomLoop(number =>
        {
            source.Clear();
            visited.Add(number);
        });
        Assert.NotEqual(numbers, visited);
        Assert.Equal(numbers, visited.Order());

        var visits = 0;
        // Returning false stops the loop, and the third visit, which does so, still counts.
        numbers.RandomLoop(_ => ++visits < 3);
        Assert.Equal(3, visits);
    });

    [Fact]
    public void Texts_are_read_and_written()
    {
        Assert.Equal("0AFF", Common.ToHex([10, 255]));
        Assert.True(Common.Color("#FF0000") is { R: 1, G: 0, B: 0, A: 1 });
        Assert.Equal(default, Common.Color("no colour"));
        Assert.Equal([true, false, false, false], new[] { "william@example.com", "william", "", null }.Select(Mail.Validate));
    }
}
