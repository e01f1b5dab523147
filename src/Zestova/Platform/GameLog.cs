using System.Text.RegularExpressions;
using Serilog;
using Serilog.Configuration;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Zestova.Platform;

/// <summary>
/// The game's log, log.txt in the data folder: the player's alone like the other files there, and with no address
/// in it that keeps its user part, which may hold a password.
/// </summary>
public static partial class GameLog
{
    public const string FileName = "log.txt";

    /// <param name="alsoTo">Where else the log goes.</param>
    public static Logger Open(DataFolder files, Action<LoggerSinkConfiguration>? alsoTo = null) =>
        new LoggerConfiguration()
            .WriteTo.WithoutUserParts(to =>
            {
                to.File(
                    files.PathOf(FileName),
                    fileSizeLimitBytes: 1 << 20,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: 2,
                    hooks: new OwnerOnly()
                );
                alsoTo?.Invoke(to);
            })
            .CreateLogger();

    /// <summary>Sends the log on with the user part of every address taken out of its values and of its exception.</summary>
    public static LoggerConfiguration WithoutUserParts(
        this LoggerSinkConfiguration writeTo,
        Action<LoggerSinkConfiguration> sinks
    ) => writeTo.Sink(LoggerSinkConfiguration.Wrap(sink => new UserPartsRemoved(sink), sinks));

    /// <summary>
    /// The text with every address in it cut to its scheme and host, as <c>https://host/</c> for
    /// <c>https://user:password@host/</c>. A path made of an address, which keeps one slash, counts too.
    /// </summary>
    public static string WithoutUserPart(string text) =>
        text.Contains('@') ? UserPart().Replace(text, "${scheme}") : text;

    [GeneratedRegex(@"(?<scheme>\b[A-Za-z][A-Za-z0-9+.-]+:/{1,2})[^/\\\s?#]*@")]
    private static partial Regex UserPart();

    /// <summary>Each log file is readable and writable by its owner alone, a rolled one too.</summary>
    sealed class OwnerOnly : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, System.Text.Encoding encoding)
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return underlyingStream;
        }
    }

    sealed class UserPartsRemoved(ILogEventSink inner) : ILogEventSink, IDisposable
    {
        public void Emit(LogEvent logEvent) =>
            inner.Emit(
                new LogEvent(
                    logEvent.Timestamp,
                    logEvent.Level,
                    logEvent.Exception is { } fault && WithoutUserPart(fault.ToString()) != fault.ToString()
                        ? new LoggedFault(fault)
                        : logEvent.Exception,
                    logEvent.MessageTemplate,
                    logEvent.Properties.Select(property => new LogEventProperty(property.Key, Cleaned(property.Value)))
                )
            );

        public void Dispose() => (inner as IDisposable)?.Dispose();

        static LogEventPropertyValue Cleaned(LogEventPropertyValue value) =>
            value switch
            {
                ScalarValue { Value: string or Uri } scalar
                    when WithoutUserPart(scalar.Value.ToString()!) is var text && text != scalar.Value.ToString() =>
                    new ScalarValue(text),
                SequenceValue sequence => new SequenceValue(sequence.Elements.Select(Cleaned)),
                StructureValue structure => new StructureValue(
                    structure.Properties.Select(property => new LogEventProperty(
                        property.Name,
                        Cleaned(property.Value)
                    )),
                    structure.TypeTag
                ),
                DictionaryValue dictionary => new DictionaryValue(
                    dictionary.Elements.Select(entry => KeyValuePair.Create(entry.Key, Cleaned(entry.Value)))
                ),
                _ => value,
            };
    }

    /// <summary>An exception as the log tells it, without the user parts of the addresses in it.</summary>
    sealed class LoggedFault(Exception fault) : Exception(WithoutUserPart(fault.Message))
    {
        public override string ToString() => WithoutUserPart(fault.ToString());
    }
}
