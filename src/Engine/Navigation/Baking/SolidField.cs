using System.Runtime.InteropServices;

namespace PaleTide.Engine.Navigation.Baking;

/// <summary>The solid stretches of every column, each column's chained from the ground up.</summary>
internal sealed class SolidField(Lattice lattice, NavSettings settings)
{
    /// <summary>The stretch at this index stands for the end of a chain, and for the open sky.</summary>
    private const int Sky = 0;

    private readonly int[] lowest = new int[lattice.Count];
    private readonly List<Stretch> stretches = new(lattice.Count * 2)
    {
        new(float.MaxValue, float.MaxValue, false, Sky),
    };

    public Lattice Lattice => lattice;

    public void Add(int column, float bottom, float top, bool isFloor)
    {
        stretches.Add(default);
        var all = CollectionsMarshal.AsSpan(stretches);
        ref int link = ref lowest[column];
        while (all[link].Top < bottom)
            link = ref all[link].Next;
        for (; all[link].Bottom <= top; link = all[link].Next)
        {
            // What rises less than a step above a floor is stepped onto, whatever its own slope.
            var other = all[link];
            bool isKept = isFloor && other.Top - top <= settings.StepHeight / 2;
            isFloor = isKept || other.IsFloor && top - other.Top <= settings.StepHeight / 2;
            (bottom, top) = (Math.Min(bottom, other.Bottom), Math.Max(top, other.Top));
        }
        all[^1] = new(bottom, top, isFloor, link);
        link = all.Length - 1;
    }

    /// <summary>Clears a way through a window, at the height of the bottom of its box.</summary>
    public void Breach(Gate gate)
    {
        var all = CollectionsMarshal.AsSpan(stretches);
        float ceiling = gate.Bottom + settings.Headroom + settings.StepHeight;
        foreach (var (x, z) in gate.Columns(lattice, widening: 0, deepening: settings.CellSize))
        {
            ref int link = ref lowest[lattice.Index(x, z)];
            while (all[link].Bottom < ceiling)
            {
                ref var stretch = ref all[link];
                if (stretch.Bottom > gate.Bottom + settings.StepHeight / 2 && stretch.Top <= ceiling)
                {
                    link = stretch.Next;
                    continue;
                }
                if (stretch.Bottom > gate.Bottom + settings.StepHeight / 2)
                    stretch.Bottom = ceiling;
                else if (stretch.Top > gate.Bottom + settings.StepHeight / 2)
                    (stretch.Top, stretch.IsFloor) = (gate.Bottom, true);
                link = ref stretch.Next;
            }
        }
    }

    /// <summary>The tops that are level enough to stand on, and have headroom.</summary>
    public FloorGrid Floors()
    {
        var (low, high) = (settings.Limits?.Min.Y ?? float.MinValue, settings.Limits?.Max.Y ?? float.MaxValue);
        int[] starts = new int[lattice.Count + 1];
        List<FloorCell> cells = new(lattice.Count);
        for (int column = 0; column < lattice.Count; column++)
        {
            for (int index = lowest[column]; index != Sky; index = stretches[index].Next)
            {
                var (_, top, isFloor, next) = stretches[index];
                if (isFloor && top >= low && top <= high && stretches[next].Bottom - top >= settings.Headroom)
                    cells.Add(new((short)(column % lattice.Width), (short)(column / lattice.Width), top));
            }
            starts[column + 1] = cells.Count;
        }
        return new(lattice, starts, [.. cells], settings.StepHeight);
    }

    private record struct Stretch(float Bottom, float Top, bool IsFloor, int Next)
    {
        public int Next = Next;
    }
}
