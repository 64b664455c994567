/*
 * Carries a sent event's name and its parameter array to EventLogHandler's listeners.
 */
using Kelda.Services.Analytics;

namespace Olvex_Library.NET;

public readonly record struct FirebaseEventLogInfo(string EventName, Parameter[] Parameters);
