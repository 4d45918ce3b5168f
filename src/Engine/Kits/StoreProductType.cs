/*
 * Tags each StoreProduct; LocalStore copies the tag to deliveries without branching on it.
 */
namespace Engine;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
