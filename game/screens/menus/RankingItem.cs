/*
 * Holds the parts of one leaderboard row, which Ranking fills; the medal sprites are read from its
 * first row and put on the top three.
 */
namespace Trelon.Marvolt.UI;

public sealed class RankingItem : Component
{
    public required Image Background { get; init; }
    public required Label Position { get; init; }
    public required Label Name { get; init; }
    public required Label Score { get; init; }
    public required Sprite Gold { get; init; }
    public required Sprite Silver { get; init; }
    public required Sprite Bronze { get; init; }
    public Sprite? Normal { get; init; }
}
