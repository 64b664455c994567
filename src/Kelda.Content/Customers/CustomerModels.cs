/*
 * Turns the looks into templates, functions that build a new customer at each call. A template
 * keeps one deferred set of meshes for its look and shares it among its customers, while the
 * figure, face, shadow and animator are made afresh for each. A VIP is a regular customer with an
 * aura added.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Preparing;
using Kelda.Engine.Rendering;
using Kelda.Game.Customers;

namespace Kelda.Content.Customers;

/// <summary>The customers' templates. Each stands on its origin, faces +Z and is about 1.75 tall.</summary>
public static class CustomerModels
{
    /// <summary>
    /// Added to the room's floor height so that the contact shadow lies on the rug and not beneath
    /// it.
    /// </summary>
    const float RugHeight = 0.02f;
    static readonly Bounds Footprint = new(new(-0.28f, 0, -0.24f), new(0.28f, 0.1f, 0.24f));

    /// <summary>
    /// The shape names must match blend shapes that Face builds, and CustomerAnimator plays
    /// Surprised and Puzzled by id. Weights run to 100.
    /// </summary>
    static readonly FaceExpressions.Expression[] Expressions =
    [
        new() { id = "Happy", shapes = [new(Face.Smile, 100), new(Face.BrowsUp, 60)] },
        new() { id = "Sad", shapes = [new(Face.Frown, 100), new(Face.BrowsSad, 100)] },
        new() { id = "Surprised", shapes = [new("phoneme_Oh", 100), new(Face.BrowsUp, 100)] },
        new() { id = "Puzzled", shapes = [new(Face.Frown, 55), new(Face.BrowsSad, 60), new(Face.BrowsUp, 50)] },
    ];

    public static Template<ModelController>[] Regulars { get; } =
    [
        Regular(CustomerLooks.Mia), Regular(CustomerLooks.Poppy), Regular(CustomerLooks.Leo),
        Regular(CustomerLooks.Zuri), Regular(CustomerLooks.Finn), Regular(CustomerLooks.Nana),
    ];

    public static Template<ModelController>[] Vips { get; } =
        [Vip(CustomerLooks.Princess), Vip(CustomerLooks.PopStar), Vip(CustomerLooks.King)];

    /// <summary>
    /// Pass a named method, because its name becomes the name of the customer's scene object.
    /// </summary>
    static Template<ModelController> Regular(Func<CustomerLook> look)
    {
        var meshes = Deferred.Model(() => new FigureMeshes(look()));
        return () => Build(look.Method.Name, meshes.Value);
    }

    static Template<ModelController> Vip(Func<CustomerLook> look)
    {
        // Made once, outside the returned function, so that all customers from this template share
        // one set of meshes.
        var regular = Regular(look);
        return () =>
        {
            var customer = regular();
            customer.SceneObject.With(VipAura.Build());
            return customer;
        };
    }

    static ModelController Build(string name, FigureMeshes meshes)
    {
        var figure = new Figure(meshes);
        var face = figure.Face.SceneObject.Add(new FaceExpressions { expressions = Expressions });
        var shadow = new ContactShadow { Caster = Footprint, SurfaceHeight = Shop.ShopRoom.Origin.Y + RugHeight, Roundness = 1 };
        return new SceneObject(name)
            .With(figure.Root, shadow, CustomerAnimator.Build(figure, face))
            .Add(new ModelController { _phoneSlot = [PhoneSlot(figure.Right), PhoneSlot(figure.Left)] });
    }

    /// <summary>
    /// The slot is a child of the hand and so follows every arm movement. The offset is in the
    /// hand's own space, 0.06 down towards the fingers.
    /// </summary>
    static Transform PhoneSlot(Figure.Side side)
    {
        var slot = new SceneObject("Phone slot").Placed(new Vector3(0, -0.06f, 0.04f));
        side.Hand.SceneObject.With(slot);
        return slot.Transform;
    }
}
