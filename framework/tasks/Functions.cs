namespace Trelon;

public delegate Task Runnable();

public delegate Task<Type> Runnable<Type>();

public delegate Task AsyncAction<in Type>(Type value);

/// <summary>Shapes a progress that runs from 0 to 1.</summary>
public delegate float Interpolator(float progress);
