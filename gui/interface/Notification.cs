using Trelon.Core;

namespace Trelon.UIs;

/// <summary>The message popup. Messages show one at a time in the order queued, and each sender waits for its own.</summary>
public partial class Notification : Popup<Notification>
{
    // The head is the message on screen.
    private static readonly Queue<Event> Queue = new();

    private static Task? Runner;

    // Counts the display loops that are over, so that one which was told to stop never mistakes its successor for itself.
    private static int loopsEnded;

    /// <summary>The panel with the texts and buttons, which alone animates between two messages.</summary>
    public required Widget<Component> Contents { get; init; }

    public required Label Title { get; init; }
    public required Label Message { get; init; }

    /// <summary>The waiting mark.</summary>
    public required Node Loader { get; init; }

    public required Button Yes { get; init; }
    public required Button No { get; init; }
    public required Button Ok { get; init; }

    public override void Initialize(Configuration configuration)
    {
        Ok.Clicked.Add(() => Answer(Events.Inform, true));
        Yes.Clicked.Add(() => Answer(Events.Question, true));
        No.Clicked.Add(() => Answer(Events.Question, false));
    }

    /// <summary>Completes when OK is pressed.</summary>
    public static async Task Inform(Phrase title, Phrase? caption = null) => await Response(Post(Events.Inform, title, caption));

    /// <summary>Yields true for Yes and false for No.</summary>
    public static Task<bool> Question(Phrase title, Phrase? caption = null) => Response(Post(Events.Question, title, caption));

    /// <summary>Yields the message once it is on screen, where it stays until <see cref="Event.Resolve"/>.</summary>
    public static async Task<Event> Process(Phrase title, Phrase? caption = null)
    {
        var message = Post(Events.Process, title, caption);
        await Task.Until(() => message.Shown || message.Response.HasValue);
        return message;
    }

    /// <summary>Drops every message and closes the popup. Their senders go on, as if answered with No.</summary>
    public static void Clear()
    {
        while (Queue.TryDequeue(out var dropped))
            dropped.Response ??= false;
        EndLoop();
        Instance.Disable();
    }

    private static void Answer(Events kind, bool response)
    {
        if (Queue.TryPeek(out var head) && head.Type == kind)
            head.Response = response;
    }

    private static async Task<bool> Response(Event message)
    {
        await Task.Until(() => message.Response.HasValue);
        return message.Response == true;
    }

    private static Event Post(Events kind, Phrase title, Phrase? caption)
    {
        var message = new Event(kind, title, caption);
        Queue.Enqueue(message);
        // The loop serves every sender, so it must not be cancelled with the job of the first.
        if (Runner is null)
            Context.Branch(StartLoop);
        return message;
    }

    private static void StartLoop()
    {
        var loop = loopsEnded;
        var task = Instance.Execute(stopped: () => loopsEnded != loop);
        if (loopsEnded == loop)
            Runner = task;
    }

    private static void EndLoop()
    {
        Runner = null;
        loopsEnded++;
    }

    private async Task Execute(Func<bool> stopped)
    {
        try
        {
            while (!stopped() && Queue.TryPeek(out var message))
                await Present(message, stopped);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        if (!stopped())
            EndLoop();
    }

    /// <summary>Takes the head of the queue through its whole stay on screen, and then off the queue.</summary>
    private async Task Present(Event message, Func<bool> stopped)
    {
        // Not the node's own switch: that is still on in a popup which hasn't had its first frame.
        var open = Enabler.Enabled;
        if (open)
            await Contents.Hide(executors: GUI.Blocker);
        else
            Contents.Enable();
        if (stopped())
            return;

        Fill(message);
        await (open ? Contents.Show(executors: GUI.Blocker) : Show());
        message.Shown = true;

        await Task.Until(() => message.Response.HasValue);
        // A frame in which the sender may queue a follow-up, for which the popup then stays open.
        await Task.Yield();
        if (!stopped() && Queue.Count == 1)
            await Hide();
        if (!stopped())
            Queue.Dequeue();
    }

    private void Fill(Event message)
    {
        Loader.Enabled = message.Type == Events.Process;
        Message.Node.Enabled = message.Type != Events.Question || message.Caption.HasValue;
        Ok.Node.Enabled = message.Type == Events.Inform;
        Yes.Node.Enabled = No.Node.Enabled = message.Type == Events.Question;
        Common.Localize(Title, message.Title);
        Common.Localize(Message, message.Caption ?? "");
    }
}
