/*
 * Wake clears the sticker texture and binds it to the case's material, so that stamps drawn into
 * it can show on the case. Each Update then applies wheel, pinch and the Q and E keys to the size
 * and rotation before it looks at the mouse, so a click stamps with that frame's values. A left
 * press casts a ray to find the texture coordinate to stamp at, and a right press wipes the
 * texture.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Inputs;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Stickers;

namespace Kelda.DevTools.Probes;

/// <summary>Stamps a sticker wherever the case is clicked: the sticker step at its simplest.</summary>
public sealed class StickerStampTest : Component
{
    const float SmallestSize = 0.05f;
    const float LargestSize = 0.8f;
    const float SizePerNotch = 0.02f;
    const float DegreesPerSecond = 90;
    const float RayLength = 100;

    StickerStamp _stampMat = null!;
    /// <summary>
    /// Zero means that no pinch is under way.
    /// </summary>
    float _pinchBaseDist;
    float _pinchBaseSize;

    public required Camera mainCam { get; init; }
    public required MeshCollider caseCollider { get; init; }
    public required Material caseMaterial { get; init; }
    public required RenderTexture stickerRT { get; init; }
    public required Shader stampShader { get; init; }
    public required Texture stickerTex { get; init; }

    /// <summary>The sticker's width in texture coordinates.</summary>
    public float sizeUV
    {
        get;
        // Clamping here lets the wheel and the pinch assign freely without checking the range.
        set => field = Math.Clamp(value, SmallestSize, LargestSize);
    } = 0.25f;

    public float rotDeg { get; set; }

    public bool RaycastUV(Vector2 screenPoint, out Vector2 uv)
    {
        var isHit = caseCollider.Raycast(mainCam.ScreenPointToRay(screenPoint), out var hit, RayLength);
        // Set on a miss too, so use it only when the result is true.
        uv = hit.TextureCoord;
        return isHit;
    }

    /// <summary>
    /// The height follows the sticker's aspect ratio: at size 0.25, a 512x256 texture is stamped
    /// 0.25 wide and 0.125 high.
    /// </summary>
    public void Stamp(Vector2 uv) => _stampMat.Stamp(stickerRT, stickerTex, uv,
        new Vector2(sizeUV, sizeUV * stickerTex.Height / stickerTex.Width), rotDeg * Scalar.DegreesToRadians);

    protected override void Wake()
    {
        _stampMat = new StickerStamp(stampShader);
        Graphics.Clear(stickerRT, Color.Clear);
        caseMaterial.SetTexture("_StickerRT", stickerRT);
    }

    protected override void Update()
    {
        sizeUV += Input.Wheel.Y * SizePerNotch;
        // Runs after the wheel, so an ongoing pinch overrides the wheel's change.
        FollowPinch();
        if (Input.IsHeld(Key.Q))
            rotDeg += DegreesPerSecond * Time.DeltaTime;
        if (Input.IsHeld(Key.E))
            rotDeg -= DegreesPerSecond * Time.DeltaTime;
        if (Input.WasPressed(MouseButton.Left) && RaycastUV(Input.MousePosition, out var uv))
            Stamp(uv);
        if (Input.WasPressed(MouseButton.Right))
            Graphics.Clear(stickerRT, Color.Clear);
    }

    protected override void OnDestroy() => _stampMat.Destroy();

    void FollowPinch()
    {
        if (Input.Touches is not [var first, var second])
        {
            _pinchBaseDist = 0;
            return;
        }

        // The first frame with two touches only records the base. Later frames scale from it, not
        // from the last frame: a base of 200 and 0.25 gives 0.375 at distance 300. The floor of 1
        // keeps a tiny base from blowing up the ratio.
        var distance = Vector2.Distance(first.Position, second.Position);
        if (_pinchBaseDist == 0)
            (_pinchBaseDist, _pinchBaseSize) = (distance, sizeUV);
        else
            sizeUV = distance / MathF.Max(_pinchBaseDist, 1) * _pinchBaseSize;
    }
}
