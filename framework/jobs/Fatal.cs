namespace Trelon;

/// <summary>A state that must not happen.</summary>
public class Fatal : Exception;
