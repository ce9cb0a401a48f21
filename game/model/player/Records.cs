namespace Trelon.Marvolt;

// Pieces of the saved game: the names and order of these fields are its stored form.

public struct BusinessData(int level, bool manager, float accumulated)
{
    /// <summary>0 until it is bought.</summary>
    public int Level = level;

    public bool Manager = manager;

    /// <summary>Income that waits to be collected.</summary>
    public float Accumulated = accumulated;
}

public struct BankData(float deposit, long start, int type)
{
    public float Deposit = deposit;

    /// <summary>Milliseconds of the local clock.</summary>
    public long Start = start;

    /// <summary>The <see cref="BankTerm"/>, or -1 when nothing is deposited.</summary>
    public int Type = type;
}

public struct DesireData(int[] desires, int time)
{
    /// <summary>Each slot holds the position of a need whose next amenity is wished for, or -1.</summary>
    public int[] Desires = desires;

    /// <summary>Days counted toward the next wish.</summary>
    public int Time = time;
}
