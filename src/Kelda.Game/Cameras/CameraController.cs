/*
 * Places the main camera, or another transform, at one of a list of points, either at once or by a
 * glide spread over frames. A capture runs as a second routine: it waits for the end of the frame,
 * renders a camera into a temporary texture, hands the picture out through onImageReady, and
 * writes it as a PNG one frame later. Wake fills in the cameras that were not given, so captures
 * depend on it having run. The level index only labels the saved file and the log.
 */
namespace Kelda.Game.Cameras;

/// <summary>Moves the main camera between its points, and photographs the finished case.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    const float TableFieldOfView = 63;
    const float UsualFieldOfView = 60;

    Routine? glide;

    /// <summary>Hands over the photograph, which the receiver then owns.</summary>
    public event Action<Texture2D>? onImageReady;

    public event Action<string>? onImageSaved;

    /// <summary>One point for each <see cref="CAMERA_POINT"/>, by index.</summary>
    public required IReadOnlyList<Transform?> _cameraPoint { private get; init; }

    public required Camera _mainCam { private get; init; }
    public Camera? _uiCam { private get; set; }
    public Camera? _captureCamera { private get; set; }
    public float moveDuration { get; init; } = 0.6f;
    public AnimationCurve moveCurve { get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public int overrideWidth { get; init; }
    public int overrideHeight { get; init; }
    public bool transparentBackground { get; init; }
    public int _levelIndex { private get; set; }

    public Camera MainCam => _mainCam;
    public Camera? UICam { get => _uiCam; set => _uiCam = value; }
    public Camera? CapCam { get => _captureCamera; set => _captureCamera = value; }
    public string? LastFilePath { get; set; }

    public void SetLevelIndex(int index) => _levelIndex = index;

    /// <summary>Moves the main camera.</summary>
    public void MoveCamera(CAMERA_POINT point, bool isAnimate) => MoveCamera(MainCam.Transform, point, isAnimate);

    public void MoveCamera(Transform mover, CAMERA_POINT point, bool isAnimate)
    {
        // An index beyond the list and an empty slot both end here, before the field of view is
        // touched.
        if (_cameraPoint.ElementAtOrDefault((int)point).OrNull() is not { } target)
        {
            Log.Warning("[CameraController] FocalPoint không hợp lệ.");
            return;
        }
        // Changes at once, even when the move is animated, and on the main camera even when
        // another transform is the mover.
        MainCam.FieldOfView = point == CAMERA_POINT.ONTABLE ? TableFieldOfView : UsualFieldOfView;
        if (isAnimate)
        {
            // One glide runs at a time; two would both write the position in every frame.
            StopRoutine(glide);
            glide = StartRoutine(Glide(mover, target));
        }
        else
        {
            mover.SetPositionAndRotation(target.Position, target.Rotation);
        }
    }

    public void CaptureImage()
    {
        if (_captureCamera.IsAlive())
            StartRoutine(CaptureAtEndOfFrame(_captureCamera));
        else
            Log.Error("[CameraController] _captureCamera chưa gán.");
    }

    protected override void Wake()
    {
        _uiCam ??= Camera.Main ?? _mainCam;
        _captureCamera ??= Camera.Main ?? _mainCam;
    }

    IEnumerator<Wait> Glide(Transform mover, Transform target)
    {
        // The start is kept fixed for the whole glide, while the target is read again in each
        // frame, so a moving target is still met.
        var (position, rotation) = (mover.Position, mover.Rotation);
        // A duration of zero skips the loop, and with it the division, and goes straight to the
        // final placement.
        for (var t = 0f; t < moveDuration;)
        {
            t += Time.DeltaTime;
            // The last step usually overshoots the duration: 0.61 of 0.6 seconds is held to 1.
            var eased = moveCurve.Evaluate(Scalar.Clamp01(t / moveDuration));
            mover.Position = Vector3.Lerp(position, target.Position, eased);
            mover.Rotation = Quaternion.Slerp(rotation, target.Rotation, eased);
            yield return Wait.Frame;
        }
        // Lands exactly on the target even if the given curve does not end at 1.
        mover.SetPositionAndRotation(target.Position, target.Rotation);
    }

    IEnumerator<Wait> CaptureAtEndOfFrame(Camera camera)
    {
        yield return Wait.EndOfFrame;
        var photograph = Photograph(camera);
        // The receiver must keep the texture alive until Save has used it in the next frame.
        onImageReady?.Invoke(photograph);

        // Taking the picture and encoding it are each as much as one frame can bear.
        yield return Wait.Frame;
        Save(photograph);
    }

    Texture2D Photograph(Camera camera)
    {
        // Kept so that the finally block can put them back, since a transparent shot changes the
        // live camera.
        var (clearMode, background) = (camera.ClearMode, camera.Background);
        // Each override counts only when above zero, and separately, so setting one alone changes
        // the picture's proportions.
        var width = overrideWidth > 0 ? overrideWidth : camera.PixelWidth;
        var height = overrideHeight > 0 ? overrideHeight : camera.PixelHeight;
        var film = RenderTexture.GetTemporary(width, height, forCamera: true);
        try
        {
            if (transparentBackground)
                (camera.ClearMode, camera.Background) = (ClearMode.SolidColor, background.WithAlpha(0));
            // A camera that does not fill the background with a colour could leave old pixels of
            // the reused texture showing. A transparent shot has just been set to SolidColor and
            // skips this.
            if (camera.ClearMode != ClearMode.SolidColor)
                Graphics.Clear(film, Color.Clear);
            camera.RenderInto(film);
            return Graphics.ReadPixels(film);
        }
        finally
        {
            (camera.ClearMode, camera.Background) = (clearMode, background);
            // Runs even when rendering throws, so the temporary texture always goes back.
            RenderTexture.ReleaseTemporary(film);
        }
    }

    void Save(Texture2D photograph)
    {
        var folder = Path.Combine(GameFolders.Persistent, "Screenshots");
        // Level 7 gives a name beginning Kelda_07_. The invariant format keeps the player's
        // culture from changing the digits or the calendar.
        var path = Path.Combine(folder, FormattableString.Invariant($"Kelda_{_levelIndex:D2}_{Time.LocalNow:yyyyMMdd_HHmmss}.png"));
        try
        {
            Directory.CreateDirectory(folder);
            photograph.WritePng(path);
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            // After a disk failure LastFilePath still names the previous picture and onImageSaved
            // is not raised. Other exceptions are not caught here.
            Log.DiskTrouble("[CameraController] The photograph could not be saved", error);
            return;
        }
        // Set before the event, so that handlers already read the new path.
        LastFilePath = path;
        onImageSaved?.Invoke(path);
        Log.Info("[CameraController] Saved screenshot: " + path);
        Log.Info($"[CameraController] Win level logged: level={_levelIndex}");
    }
}
