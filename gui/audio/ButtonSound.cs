namespace Trelon.Core;

/// <summary>Gives the button on its node a click sound.</summary>
public class ButtonSound : Blueprint
{
    public required AudioClip Clip { get; init; }

    // Permanent, because rows and alerts clear their buttons' listeners each time they are filled.
    protected override void OnCreated() => Node.Get<Button>()!.Clicked.AddPermanent(() => Sound.Play(Clip));
}
