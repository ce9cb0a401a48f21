/*
 * Follows the tutorial by its Index, which must come to each number in turn, and for each step
 * takes a picture and presses whatever leads on.
 */
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>The tutorial, step by step.</summary>
internal static class Lessons
{
    public static void Walk(Visit visit)
    {
        var tutorial = Tutorial.Instance;
        visit.Tap(Loader.Instance.Button);
        for (var number = 1; number <= Tutorial.Tutorials.Count; number++)
        {
            if (tutorial.Index != number) throw new InvalidOperationException($"Step {number} never came.");
            var name = $"step-{number:00}";

            // A step that goes on by itself is seen in the one frame between its screen's arrival and the next step.
            if (tutorial.Current is null)
            {
                // Whichever comes first ends the wait, so a step that has already gone on can't
                // hold it up.
                visit.Host.RunUntil(() => !GUI.Blocker.Executing || tutorial.Index != number);
                visit.Shoot(name);
            }
            else
            {
                visit.Game.Settle();
                // Without a button to tap there is no arrow to judge. The speech box is then held
                // against the step's Root, and the tutorial's own button is pressed.
                var target = tutorial.CurrentButtons?[0];
                var arrow = target is null ? null : tutorial.Selector.Component.Node;
                visit.Shoot(name, Pointing.Faults(tutorial.Contents, arrow, target?.Node ?? tutorial.Current.Value.Root));
                visit.Game.Press(target ?? tutorial.Button.Component);
            }

            visit.Host.RunUntil(() => tutorial.Index != number);
        }

        visit.Host.RunUntil(() => Player.Playing);
        visit.Game.Settle();
        visit.Shoot("over");
    }
}
