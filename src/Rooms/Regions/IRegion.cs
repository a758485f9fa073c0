using System.Net;

namespace PaleTide.Rooms.Regions;

/// <summary>A place to play, by the name that the menu shows.</summary>
public interface IRegion
{
    const int DefaultPort = 47700;

    string Name { get; }

    /// <summary>Finds the address of its host.</summary>
    /// <exception cref="IOException">There is none to be had.</exception>
    Task<IPEndPoint> Locate();
}
