/*
 * Gives the analytics events one handler shape: a single value in and nothing returned.
 */
namespace Olvex_Library.Events.DataSystem;

public delegate void FirebaseEventAction<in T>(T info);
