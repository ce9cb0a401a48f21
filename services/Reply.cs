namespace Trelon.Services;

/// <summary>Carries the answer of a provider's callback, made on any thread, over to the frame loop.</summary>
internal sealed class Reply<Type>
{
    private readonly System.Threading.Tasks.TaskCompletionSource<Type> answer = new();

    /// <summary>The first answer counts; any later one is ignored.</summary>
    public void Give(Type value) => answer.TrySetResult(value);

    /// <summary>Looks once a frame, with no time limit.</summary>
    public async Task<Type> Wait()
    {
        await Task.Until(() => answer.Task.IsCompleted);
        return answer.Task.Result;
    }
}
