using System.Runtime;
using Larkspur.Core;

namespace Larkspur.Desktop;

/// <summary>Notes which methods a start compiles, so that the next start can compile them ahead on the other cores.</summary>
sealed class StartUpProfile
{
    const string FileName = "start-up.jit";

    bool isRecording = true;

    /// <summary>Plays back the last start's profile, if there is one, while recording this one's into the data folder.</summary>
    public StartUpProfile()
    {
        ProfileOptimization.SetProfileRoot(DataFolder.Path);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes the profile out once the loading screen has handed over, so that it holds the start-up and no more. Called before the
    /// frame is drawn, it has the building of the home screen too, and is on disk by the time the home screen shows.
    /// </summary>
    public void Track()
    {
        if (!isRecording || !App.Runtime.loadingComplete)
            return;
        ProfileOptimization.StartProfile(null);
        isRecording = false;
    }
}
