/*
 * Checks the popup that shows queued messages one at a time and gives each sender its own answer.
 * Build makes the popup, and OnShow turns its active parts into one string, so a single comparison
 * covers texts and buttons. Senders hold a task that completes when their message is answered,
 * resolved or cleared. The tests run simulated time between steps, because the popup fades in and
 * out.
 */
using Trelon.UIs;

namespace Trelon.Tests.Gui;

public class NotificationTests
{
    private static Notification Popup => Notification.Instance;

    [Fact]
    public void MessagesShowInTurnAndEachSenderGetsItsOwnAnswer() => Sandbox.Run(() =>
    {
        using var host = Rig.Start(Build);
        // All four are queued before a frame runs, so the first must be shown and the others must
        // wait their turn.
        var told = Notification.Inform(Translations.Nothing, "first").Watch();
        var asked = Notification.Question("Sure?").Watch();
        var askedAgain = Notification.Question("Really?", "third").Watch();
        var silent = Notification.Inform("Done").Watch();

        host.Run(1);
        Assert.Equal("Nothing|first|Ok", OnShow());
        // Yes is hidden for a plain message, and invoking it anyway must not complete the task.
        // The language change must still rewrite the title on show.
        Popup.Yes.Clicked.Invoke();
        Language.Selected = Languages.Spanish;
        host.Run(1);
        Assert.Equal((false, "Nada|first|Ok"), (told.Done, OnShow()));

        Answer(Popup.Ok);
        Assert.Equal((true, false, "Sure?|Yes|No"), (told.Done, asked.Done, OnShow()));
        Answer(Popup.No);
        Assert.Equal((true, false, "Really?|third|Yes|No"), (asked.Done, asked.Value, OnShow()));
        Answer(Popup.Yes);
        Assert.Equal((true, "Done||Ok"), (askedAgain.Value, OnShow()));

        // This is the last message, so Answer cannot be used: the popup now fades out and its
        // alpha does not stay at 1.
        host.Tap(Popup.Ok);
        host.Run(1);
        Assert.Equal((true, false), (silent.Done, Popup.Active));
        // A click with no message left must pass without an error.
        Popup.Ok.Clicked.Invoke();
        Assert.Empty(host.Errors);

        void Answer(Button button)
        {
            host.Tap(button);
            for (var frame = 0; frame < 60; frame++)
            {
                host.Step();
                // While more messages wait, the popup itself stays fully visible in each of the 60
                // frames and just its contents change.
                Assert.Equal(1, Rig.Alpha(Popup));
            }
        }
    });

    [Fact]
    public void AWaitingMessageStaysUntilResolvedAndOneQueuedWhileItLeavesStillShows() => Sandbox.Run(() =>
    {
        using var host = Rig.Start(Build);
        // Finishing the task yields a handle, and the message stays up, however long the wait,
        // until Resolve is called on it.
        var waiting = host.Finish(Notification.Process("Connecting", "wait"));
        host.Run(5);
        Assert.Equal("Connecting|wait|Loader", OnShow());

        waiting.Resolve();
        // Queues the next message halfway through the fade-out, when the popup is closing but not
        // yet gone. It must come back to full alpha.
        host.RunUntil(() => Rig.Alpha(Popup) < 0.5f);
        Notification.Inform("Late", "second").Detach();
        host.Run(1);
        Assert.Equal(("Late|second|Ok", 1), (OnShow(), Rig.Alpha(Popup)));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void TheQueueOutlivesClearingAndAMessageThatCannotBeWritten() => Sandbox.Run(() =>
    {
        using var host = Rig.Start(Build);
        var broken = Notification.Question(new Phrase(contents: null, "parameter")).Watch();
        // The error is logged by the call itself, before any frame has run.
        Assert.IsType<ArgumentNullException>(Assert.Single(host.Errors).Exception);
        Notification.Clear();

        var shown = Notification.Question("Shown").Watch();
        var queued = Notification.Process("Queued").Watch();
        host.Run(1);
        // Clears a question on show and a message still waiting. Their senders must not hang: the
        // tasks complete, and a dropped question answers false, the same as No.
        Notification.Clear();
        // Asked straight after clearing, while the old popup may still be up, to show that the
        // queue goes on working.
        var fresh = Notification.Question("Fresh").Watch();
        host.Run(1);
        Assert.All([broken, shown], dropped => Assert.Equal((true, false), (dropped.Done, dropped.Value)));
        Assert.Equal((true, "Fresh|Yes|No"), (queued.Done, OnShow()));

        host.Tap(Popup.Yes);
        host.Run(1);
        Assert.Equal((true, false), (fresh.Value, Popup.Active));
        Assert.Single(host.Errors);
    });

    [Fact]
    public void AMessageQueuedBeforeTheInterfaceFirstAppearsIsNotLost() => Sandbox.Run(() =>
    {
        // Starts the host directly, so that the message can be queued before GUI.Enter is called.
        using var host = HeadlessHost.Start(new Rig(Build, beforeScene: null));
        Notification.Inform("Early", "first").Detach();
        host.Finish(GUI.Enter());
        host.Run(1);
        Assert.Equal(("Early|first|Ok", 1), (OnShow(), Rig.Alpha(Popup)));
    });

    private static string OnShow()
    {
        (Node Node, string Text)[] parts =
        [
            (Popup.Title.Node, Popup.Title.Text), (Popup.Message.Node, Popup.Message.Text), (Popup.Loader, "Loader"),
            (Popup.Ok.Node, "Ok"), (Popup.Yes.Node, "Yes"), (Popup.No.Node, "No"),
        ];
        // Inactive parts are left out and the order is fixed, so a question without a message
        // reads Sure?|Yes|No.
        return string.Join('|', parts.Where(part => part.Node.Active).Select(part => part.Text));
    }

    private static void Build(Node root)
    {
        var popup = Rig.Cover(root);
        var panel = Rig.Cover(popup);
        popup.Add(new Notification
        {
            Default = Rig.Fade,
            Contents = new Widget<Component> { Component = panel.Add(new Group()), Clip = Rig.Fade },
            Title = Rig.Text(panel),
            Message = Rig.Text(panel),
            Loader = Rig.Child(panel),
            Yes = Rig.Child(panel, x: -300).Add(new Button()),
            No = Rig.Child(panel, x: 300).Add(new Button()),
            Ok = Rig.Child(panel).Add(new Button()),
        });
    }
}
