namespace Trelon;

/// <summary>Names one piece of the chrome around the screens. Only its identity matters.</summary>
public class Style;
