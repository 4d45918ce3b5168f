/*
 * Carries one advert impression's details to the attribution kit's impression report.
 */
namespace Engine;

public sealed record AttributionImpression(string Platform, string Mediation, string AppId, string AdId, int AdType, double Ecpm, string Currency, bool Rendered);
