namespace Trelon.UIs;

public partial class Notification
{
    public enum Events
    {
        /// <summary>Has an OK button.</summary>
        Inform,

        /// <summary>Has Yes and No buttons.</summary>
        Question,

        /// <summary>Has a waiting mark and no buttons: its sender dismisses it.</summary>
        Process,
    }

    /// <summary>One queued message.</summary>
    public class Event(Events type, Phrase title, Phrase? caption)
    {
        public Events Type { get; } = type;
        public Phrase Title { get; } = title;
        public Phrase? Caption { get; } = caption;

        /// <summary>Empty until the message is answered.</summary>
        public bool? Response { get; internal set; }

        public bool Shown { get; internal set; }

        /// <summary>Dismisses a waiting message. The other kinds are the player's to answer.</summary>
        public void Resolve()
        {
            if (Type == Events.Process)
                Response = true;
        }

        public static implicit operator Events(Event message) => message.Type;
    }
}
