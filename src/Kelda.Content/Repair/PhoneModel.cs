using Kelda.Content.Cases;
using Kelda.Content.Modelling;
using Kelda.Content.Preparing;
using Kelda.Content.Workshop;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using static Kelda.Content.Repair.PhoneMeasures;

namespace Kelda.Content.Repair;

/// <summary>
/// Puts a repair phone together from its body, screen, glass, cable and screws. Its large pictures are kept only while it
/// is wanted.
/// </summary>
public sealed class PhoneModel(PhoneDesign design)
{
    static readonly Vector3 FaceDown = new(0, 180, 0);
    static readonly Vector3 ScreenGone = ScreenAside + new Vector3(-1.9f, 0, 0);

    readonly Lazy<Mesh> body = Deferred.Model(() => PhoneBody.Of(design).ToMesh());
    readonly Lazy<ScreenModel> screen = Deferred.Model(() => new ScreenModel(design));
    readonly Lazy<CrackedGlass> glass = Deferred.Model(() => new CrackedGlass(design));
    readonly Lazy<Mesh> glueFace = Deferred.Model(() => design.Edge().Flat().Paintable().ToMesh());

    // A painting ahead stops once the pictures have been let go after it was asked for.
    int lettingGo;

    /// <summary>The large ones, in the order in which a level first shows them.</summary>
    public IEnumerable<Texture2D> Pictures =>
        [.. screen.Value.Pictures.Take(1), glass.Value.Picture, .. screen.Value.Pictures.Skip(1)];

    /// <summary>Has its pictures painted off the main thread, unless they are on the device already.</summary>
    public void PaintAhead()
    {
        var since = Volatile.Read(ref lettingGo);
        bool StillWanted() => Volatile.Read(ref lettingGo) == since;
        Ahead.Do(() =>
        {
            foreach (var picture in Pictures.TakeWhile(_ => StillWanted()))
                picture.Prepare(StillWanted);
        });
    }

    /// <summary>
    /// Lets go of the pictures, unless a phone of this model is out or a screen that can start its level shows.
    /// </summary>
    public void LetGoUnlessWanted()
    {
        // What has not been made yet has nothing to let go of, and is not worth making here.
        if (!screen.IsValueCreated || !glass.IsValueCreated || IsWanted())
            return;
        Interlocked.Increment(ref lettingGo);
        foreach (var picture in Pictures)
            picture.LetGo();
    }

    public PhoneCase Build()
    {
        var film = new Material(ShaderFiles.ScreenGlue);
        var (broken, fresh, peel) = (screen.Value.Broken(), screen.Value.New().Inactive(), glass.Value.Build());
        var (socket, plug) = (AtSocket(new SceneObject("Socket")), AtSocket(DisplayCable.Plug(out var grip)));
        var glueLayer = screen.Value.GlueLayer(film).Inactive();
        var glueTarget = new SceneObject("Glue target").At(0, 0, ScreenModel.FaceZ).Add(new MeshCollider(glueFace.Value));
        var screws = design.ScrewsAcross.Select(Screws.Slot).ToList();

        // The plug swings with the door, but stays behind when the screen slides off it.
        var slider = screen.Value.Slab().With(broken, fresh, socket, glueLayer, glueTarget.SceneObject);
        var door = new SceneObject("Door").At(0, 0, ScreenZ).With(slider, plug);
        var root = new SceneObject(design.Name)
            .With(
                body.Value.ToObject("Body").With(Workbench.ShadowOf(body.Value.Bounds, opacity: 0.45f, roundness: 0.35f)),
                door,
                peel.SceneObject.At(0, 0, ScreenZ + ScreenModel.FaceZ - 0.008f),
                new SceneObject("Closed spot").At(0, 0, ScreenZ).As(out var closedSpot),
                new SceneObject("Rest spot").Placed(ScreenAside, FaceDown).As(out var restSpot),
                new SceneObject("Gone spot").At(ScreenGone).As(out var goneSpot),
                new SceneObject("Plug rest").At(PlugResting).As(out var plugRest))
            .With(screws.Select(screw => screw.SceneObject));

        root.Add(new PhoneOut(this));
        return root.Add(new PhoneCase
        {
            FixPhone = true,
            CaseMaterial = film,
            Hinge = new ScreenHinge
            {
                screen = door.Transform,
                screenRestSpot = restSpot.Transform,
                screenClosedSpot = closedSpot.Transform,
                hingeOpenAngle = FaceDown.Y,
            },
            Parts = new PhoneParts
            {
                _screenCollider = glueTarget,
                glassNewScreen = glueLayer.Transform,
                _glassAnimator = peel,
                screenBroken = slider.Transform,
                screenBrokenMeshRenderer = broken.Get<MeshRenderer>()!,
                newScreen = fresh.Transform,
                screenBrokenPosOut = goneSpot.Transform,
                ScreenBrokenPosIn = Vector3.Zero,
                listScrewTarget = screws,
                cableMesh = DisplayCable.Ribbon(root, plug.Transform),
                targetCable = plug.Transform,
                targetOutCable = plugRest.Transform,
                sphereCable = grip.Transform,
                socket = socket.Transform,
            },
        });
    }

    bool IsWanted() => SceneManager.FindAll<PhoneOut>().Exists(phone => phone.Model == this)
        || SceneManager.FindAll<PhonesInReach>().Exists(shown => shown.Reaches(this));

    static SceneObject AtSocket(SceneObject part) =>
        part.Placed(new(-SocketOnBack.X, SocketOnBack.Y, ScreenAside.Z - PlugZ), FaceDown);
}
