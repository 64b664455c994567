/*
 * Lets DDOL tell an unpause that follows a pause from one that comes before any pause.
 */
namespace Olvex_Library.Common;

public enum AppState
{
    OpenApp,
    PauseApp,
    ResumeApp,
}
