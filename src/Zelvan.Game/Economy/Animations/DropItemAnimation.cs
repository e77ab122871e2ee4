/*
 * Plays one item change as a small timed scene that ends in particles. Play sizes and turns the
 * sprite, then starts Drop, which grows the item while Hop moves it, shrinks it to nothing, emits
 * the parts and despawns it. The tweens read baseScale, so Play must set it before the routine
 * starts.
 */
namespace Zelvan.SDK.Economy;

/// <summary>An item that hops out, bounces on the ground, pops and then flies to its counter in parts.</summary>
public class DropItemAnimation : DropAnimation
{
    private const float TweenSeconds = 0.3f;
    private const float SecondsBetweenParts = 0.2f;
    private const int MostParts = 5;
    private const float MostTurn = 15;
    private const float MostSideSpeed = 1.3f;
    private const float Slack = 0.01f;

    private static readonly Vector3 Gravity = new(0, -8, 0);
    private static readonly Vector3 Bounce = new(0.8f, -0.2f, 0.8f);

    public SpriteRenderer Image = null!;

    /// <summary>The size does not follow the count.</summary>
    public bool fixedSize;
    public float defaultItemSize = 1;
    public double countScaleDivider = 15;

    private Vector3 baseScale;

    public override void Play(
        ItemData? item,
        double count,
        DisplayType displayType,
        Transform? from,
        Transform? to,
        ResourceIndicator? indicator)
    {
        var amount = Math.Abs(count);
        // With a divider of 15, a count of 6 gives 0.4, raised to 0.7; 15 gives 1 and 60 is capped
        // at 2. Counts up to 1 keep the default size.
        var factor = amount > 1 && !fixedSize ? (float)Math.Clamp(amount / countScaleDivider, 0.7, 2) : 1;
        Transform.LocalScale = baseScale = new Vector3(defaultItemSize * factor);
        if (GameCamera.Camera is { } camera)
        {
            Billboard.ApplyBillboardRotation(Transform, camera, false, false);
        }

        Roll(Rng.Range(-MostTurn, MostTurn));
        Image.Sprite = item?.IconDrop;
        StartRoutine(Drop(Item.IdOf(item), amount));
    }

    private IEnumerator Drop(int id, double amount)
    {
        Tween(Vector3.Zero, new(1.3f, 1.3f, 1), Vector3.One);
        yield return Hop();
        Tween(Vector3.One, new(1.1f, 1.1f, 1), Vector3.One, Vector3.Zero);
        yield return Wait.Seconds(TweenSeconds);

        AudioController.Play("pop", 1);
        Effects.Play(Transform.Position, "Puff");
        // An amount of 12 makes five parts of 2.4, 3 makes three of 1, and 0.5 makes one part,
        // raised to 1.
        var parts = (int)Math.Clamp(amount, 1, MostParts);
        for (var i = 0; i < parts; i++)
        {
            DropAnimator.PlayParticleEffect(id, Math.Max(1, amount / parts), SceneObject);
            yield return Wait.Seconds(SecondsBetweenParts);
        }

        Despawn();
    }

    private IEnumerator Hop()
    {
        var life = Rng.Range(1.5f, 2.5f);
        var velocity = new Vector3(
            Rng.Range(-MostSideSpeed, MostSideSpeed), Rng.Range(3f, 6f), Rng.Range(-MostSideSpeed, MostSideSpeed));
        // Divided by the starting speed squared, the roll begins at 15 degrees a second at most
        // and follows the squared speed: half the speed turns a quarter as fast.
        var spin = Rng.Range(-MostTurn, MostTurn) / velocity.LengthSquared();
        var floor = Math.Min(Transform.Position.Y, 0);
        for (var elapsed = 0f; elapsed < life; elapsed += Time.Delta)
        {
            Transform.LocalPosition += velocity * Time.Delta;
            Roll(spin * velocity.LengthSquared() * Time.Delta);
            velocity += Gravity * Time.Delta;
            // The item is set just below the floor, so the height test can hold again next frame;
            // the speed test then prevents a second bounce, as a fall at 4 becomes a rise at 0.8.
            if (Transform.LocalPosition.Y <= floor && velocity.Y < -Slack)
            {
                Tween(Vector3.One, new(1.1f, 0.8f, 1), new(0.95f, 1.1f, 1), Vector3.One);
                Transform.LocalPosition = Transform.LocalPosition with { Y = floor - Slack };
                velocity *= Bounce;
            }

            yield return null;
        }
    }

    private void Tween(params Vector3[] stages) => TweenScaleMulti.Begin(SceneObject, TweenSeconds, baseScale, stages);

    private void Roll(float degrees) => Transform.LocalRotation *= Rotations.Around(Vector3.UnitZ, degrees);
}
