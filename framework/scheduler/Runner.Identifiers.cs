namespace Trelon.Scheduling;

public sealed partial class Runner
{
    /// <summary>The marker types that tag the runners' entries in the engine's frame loop.</summary>
    public static class Identifiers
    {
        // In the order of Timing.All.
        private static readonly Type[] Markers =
        [
            typeof(Initialization.Begin), typeof(Initialization.End),
            typeof(EarlyUpdate.Begin), typeof(EarlyUpdate.End),
            typeof(FixedUpdate.Begin), typeof(FixedUpdate.End),
            typeof(PreUpdate.Begin), typeof(PreUpdate.End),
            typeof(Update.Begin), typeof(Update.End),
            typeof(PostUpdate.Begin), typeof(PostUpdate.End),
            typeof(LastUpdate.Begin), typeof(LastUpdate.End),
            typeof(Time.Begin), typeof(Time.End),
        ];

        public static Type? Convert(Timing timing) => Markers.ElementAtOrDefault(timing.Index);

        /// <summary>Gives the empty timing for a type that is no marker.</summary>
        public static Timing Convert(Type type) => Timing.All.ElementAtOrDefault(Array.IndexOf(Markers, type));

        public static class Initialization
        {
            public struct Begin;
            public struct End;
        }

        public static class EarlyUpdate
        {
            public struct Begin;
            public struct End;
        }

        public static class FixedUpdate
        {
            public struct Begin;
            public struct End;
        }

        public static class PreUpdate
        {
            public struct Begin;
            public struct End;
        }

        public static class Update
        {
            public struct Begin;
            public struct End;
        }

        public static class PostUpdate
        {
            public struct Begin;
            public struct End;
        }

        public static class LastUpdate
        {
            public struct Begin;
            public struct End;
        }

        public static class Time
        {
            public struct Begin;
            public struct End;
        }
    }
}
