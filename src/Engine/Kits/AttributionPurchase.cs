/*
 * Carries one purchase's outcome, successful or failed, to the attribution kit.
 */
namespace Engine;

public sealed record AttributionPurchase(string ProductName, string ProductId, int Quantity, string Currency, string OrderId, string FailReason, bool Success, string PayType, double Amount);
