using Trelon.Kernel;

namespace Trelon.Core;

/// <summary>
/// A global that registers itself when it is made. After start-up that initializes it at once, so a derived class sets its
/// members with initializers, which run before this constructor, and not in a constructor's body.
/// </summary>
public class Property : Global.Class
{
    public Property() => Initialization.Register(this);
}
