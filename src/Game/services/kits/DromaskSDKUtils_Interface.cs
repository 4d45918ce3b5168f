/// <summary>The platform side of the publisher's utility kit.</summary>
public interface DromaskSDKUtils_Interface
{
    void Init();
    void InAppReview();
    string? GetCountryAndLanguage();
    PhoneLanguage GetPhoneLanguage();
    void EmailFeed(string email);
}
