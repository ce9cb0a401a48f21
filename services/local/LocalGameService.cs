using Threads = System.Threading.Tasks;

namespace Trelon.Services.Local;

/// <summary>
/// A game service on a leaderboard file. Requests are answered one at a time, in order, off the main thread, so a slow or
/// locked file never holds up a frame.
/// </summary>
public sealed class LocalGameService(string path, string userName) : IGameService
{
    private readonly Lock queueing = new();
    private Threads.Task lastRequest = Threads.Task.CompletedTask;
    private bool logFailures;

    public void Activate(bool debugLog) => logFailures = debugLog;

    public void SignIn(bool interactive, Action<SignInStatus> done) =>
        Authenticate(enrolled => done(enrolled ? SignInStatus.Success : SignInStatus.InternalError));

    public void Authenticate(Action<bool> done) => Change(file => file.Enrol(userName), done);

    public void ReportScore(string leaderboard, long score, Action<bool> done) =>
        Change(file => file.KeepBest(leaderboard, file.Enrol(userName), score), done);

    public void LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done) =>
        Request(
            file => new LeaderboardScores(Valid: true, ResponseStatus.Success, file.Top(leaderboard, rows)),
            onFailure: new LeaderboardScores(Valid: false, ResponseStatus.InternalError, []), done);

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done) =>
        Request(file => file.Players(userIds), onFailure: null, done);

    private void Change(Action<LeaderboardFile> change, Action<bool> done) =>
        Request(
            file =>
            {
                change(file);
                return true;
            },
            onFailure: false, done);

    private void Request<Answer>(Func<LeaderboardFile, Answer> work, Answer onFailure, Action<Answer> done)
    {
        lock (queueing)
            lastRequest = lastRequest.ContinueWith(_ => done(Attempt(work, onFailure)), Threads.TaskScheduler.Default);
    }

    private Answer Attempt<Answer>(Func<LeaderboardFile, Answer> work, Answer onFailure)
    {
        try
        {
            return LeaderboardFile.Use(path, work);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller gets an answer: it waits without a time limit.
            if (logFailures)
                Log.Info($"The leaderboard in {path} can't be used: {failure.Message}");
            return onFailure;
        }
    }
}
