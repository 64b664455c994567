/*
 * Checks the flow of customers through the shop and the faces they wear. The shop tests open a
 * room with OpenShop and bring in customers with HandOver, which returns once the arrival event
 * has fired, so their assertions start from a customer at the counter. The face tests need no shop
 * and work on models instantiated straight from the templates. Time passes only through the game
 * object, by fixed advances or by waiting on a condition.
 */
using Kelda.Content.Customers;
using Kelda.Content.Shop;
using Kelda.Engine.Rendering;
using Kelda.Engine.Storage;
using Kelda.Game.Customers;

namespace Kelda.Game.Tests.Customers;

public class CustomerTests
{
    const float LongestHandOver = 4;
    static readonly string[] Vips = ["Princess", "PopStar", "King"];

    /// <summary>
    /// The stored count runs 1, 2, 3 and then 1 again, and a count of 3 brings a VIP. With nothing
    /// stored the first hand-over gives 2, as if the count had stood at 1. A stored 5 is outside
    /// the cycle and is followed by 1.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 2, 3, 1, 2 })]
    [InlineData(5, new[] { 1, 2, 3 })]
    public void Every_third_customer_is_a_VIP_and_the_served_ones_are_gone(int? stored, int[] counts)
    {
        using var game = GameRun.Empty(new() { Settings = stored is { } count ? new() { [CustomerCycle.Key] = count } : [] });
        var customers = OpenShop(game);

        foreach (var expected in counts)
        {
            HandOver(game, customers);
            Assert.Equal(expected, StoredSettings.GetInt("CharacterCount"));
            Assert.Equal(expected == 3, Vips.Contains(customers.CurrentModel!.Name));
            // Searches inactive models too, so a served customer who was merely hidden would fail
            // here.
            Assert.Same(customers.CurrentModel, Assert.Single(SceneManager.FindAll<ModelController>(includeInactive: true)));
        }

        // The first customer after a restart comes from the stored count without moving it on: the
        // first row ends at 2 and gets a regular, the second ends at 3 and gets a VIP.
        game.Restart();
        customers = OpenShop(game);
        customers.FirstSpawnCharacter();
        Assert.Equal(counts[^1] == 3, Vips.Contains(customers.CurrentModel!.Name));
    }

    [Fact]
    public void The_doors_stand_open_for_the_newcomer_and_close_once_they_face_the_counter()
    {
        using var game = GameRun.Empty();
        var customers = OpenShop(game);
        // Gives the angle between a leaf and the wanted yaw, so 0 means it stands exactly there.
        // The leaves open in opposite directions, to 90 and -90, and the sum of both errors must
        // stay within one degree.
        float DoorAngle(int leaf, float yaw) =>
            Quaternion.Angle(customers._doorPos[leaf].LocalRotation, Quaternion.Euler(-90, yaw, 0));
        using var sounds = new SoundLog(game);

        HandOver(game, customers);
        Assert.Contains("DoorOpen", sounds.Take());
        var customer = customers.CurrentModel!.Transform;
        Assert.InRange(DoorAngle(0, 90) + DoorAngle(1, -90), 0, 1);
        Assert.InRange(Vector3.Distance(customer.Position, ShopRoom.Origin), 0, 0.02f);
        Assert.Equal(-1, customer.Forward.Z, 0.001f);

        game.Advance(1.1);
        Assert.InRange(DoorAngle(0, 0) + DoorAngle(1, 0), 0, 1);
    }

    [Fact]
    public void A_hand_over_that_is_hurried_or_hidden_still_ends_with_one_customer_at_the_counter()
    {
        using var game = GameRun.Empty();
        var customers = OpenShop(game);
        var arrivals = 0;
        customers.CustomerArrived += () => arrivals++;

        // The second call comes one second into the first hand-over and the third right behind it,
        // and hiding the model interrupts the last one. One arrival in total shows that the
        // broken-off hand-overs do not announce themselves.
        customers.NextCharacter();
        game.Advance(1);
        customers.NextCharacter();
        customers.NextCharacter();
        game.Advance(1);
        customers.HideCurrentModel();
        game.Advance(1);
        customers.ShowCurrentModel();
        game.Advance(5);

        Assert.Equal(1, arrivals);
        Assert.Single(SceneManager.FindAll<ModelController>(includeInactive: true));
    }

    [Fact]
    public void A_face_changes_expression_talks_and_comes_back_to_rest()
    {
        using var game = GameRun.Empty();
        var customer = CustomerModels.Regulars[0].Instantiate();
        // With the animator off, the weights read below come from the calls on the face and not
        // from a playing clip.
        customer._animator!.Enabled = false;
        var face = customer.GetInChildren<FaceExpressions>()!;
        float Weight(string shape) => face.head!.GetBlendShapeWeight(face.head.Mesh.IndexOfBlendShape(shape));

        face._Happy();
        // The smile is caught halfway, between 30 and 70 of 100, after 0.05 seconds. That proves a
        // blend instead of a jump.
        game.Advance(0.05);
        Assert.InRange(Weight("smile"), 30, 70);
        face._Sad();
        // An unknown mood must leave the running change alone, so the frown still reaches 100 and
        // the smile falls to 0.
        face.Play("No such mood");
        game.Advance(0.2);
        Assert.Equal((0, 100), (Weight("smile"), Weight("frown")));

        face.StartTalk();
        game.Advance(0.5);
        Assert.InRange(Weight("jaw_open"), 35, 65);

        face.Clear(0.1f);
        game.Advance(0.5);
        Assert.All(face.head!.Mesh.BlendShapes, shape => Assert.Equal(0, Weight(shape.Name)));
    }

    [Fact]
    public void Every_customer_stays_within_the_triangle_budget_and_waves_chats_and_blinks_unprompted()
    {
        using var game = GameRun.Empty(new() { FramesPerSecond = 30 });
        foreach (var template in CustomerModels.Regulars.Concat(CustomerModels.Vips))
        {
            var customer = template.Instantiate();
            var head = customer.GetInChildren<SkinnedMeshRenderer>()!;
            // Three indices make one triangle, so 14,000 triangles are 42,000 indices summed over
            // the model's parts. The lower bound of 1 catches a model without any mesh.
            Assert.InRange(customer.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3), 1, 14_000);
            // Nothing is called on the customer here. The three shapes are awaited one after
            // another, and each must pass a weight of 30 by itself.
            foreach (var shape in new[] { "smile", "jaw_open", "blink" })
                game.WaitUntil(shape, () => head.GetBlendShapeWeight(head.Mesh.IndexOfBlendShape(shape)) > 30);
            customer.SceneObject.Destroy();
        }
    }

    static CharacterManager OpenShop(GameRun game)
    {
        var shop = new ShopRoom();
        game.Add(shop.Root);
        game.Step();
        return shop.Characters;
    }

    /// <summary>
    /// Subscribes before it asks for the next customer, so that an arrival cannot be missed.
    /// </summary>
    static void HandOver(GameRun game, CharacterManager customers)
    {
        var arrived = false;
        customers.CustomerArrived += () => arrived = true;
        customers.NextCharacter();
        game.WaitUntil("the next customer", () => arrived, LongestHandOver);
    }
}
