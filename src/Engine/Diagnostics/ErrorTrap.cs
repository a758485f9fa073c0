using System.Collections.Concurrent;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace PaleTide.Engine.Diagnostics;

/// <summary>A log that keeps its errors, so that a test or a playtest can fail on them.</summary>
public sealed class ErrorTrap : ILogEventSink
{
    private readonly ConcurrentQueue<string> errors = new();

    public ErrorTrap() => Log = new LoggerConfiguration().MinimumLevel.Error().WriteTo.Sink(this).CreateLogger();

    public ILogger Log { get; }
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Hands over the errors so far and forgets them.</summary>
    public List<string> Take()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out string? error))
            taken.Add(error);
        return taken;
    }

    void ILogEventSink.Emit(LogEvent logEvent) =>
        errors.Enqueue($"{logEvent.RenderMessage()}\n{logEvent.Exception}".TrimEnd());
}
