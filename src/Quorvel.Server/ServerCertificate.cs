/*
 * Supplies the certificate that Kestrel serves with. LoadOrCreate takes the operator's PEM files
 * if they are named; otherwise it makes a self-signed pair in the data folder on the first start
 * and reuses it afterwards. Both ways end in Load, so a new certificate is read back from disk
 * just as an old one is.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvel.Server;

/// <summary>The operator's certificate; or, failing that, one that the server makes once and keeps.</summary>
sealed record ServerCertificate(X509Certificate2 Own, X509Certificate2Collection Chain) : IDisposable
{
    const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    const int ValidYears = 10;

    /// <param name="advice">Hears how players come to trust a certificate that was made here.</param>
    public static ServerCertificate LoadOrCreate(ServerOptions options, TextWriter advice)
    {
        // With an operator's certificate nothing is created, no advice is printed and the host
        // names go unused.
        if (options.Certificate is not null)
            return Load(options.Certificate, options.CertificateKey);

        var file = Path.GetFullPath(Path.Combine(options.DataFolder, "server.crt"));
        var keyFile = Path.ChangeExtension(file, ".key");
        // Only the certificate file is looked for; when it is absent, the key is made anew along
        // with it.
        if (!File.Exists(file))
            Create(file, keyFile, ["localhost", "127.0.0.1", "::1", Dns.GetHostName(), .. options.Hosts]);

        var certificate = Load(file, keyFile);
        advice.WriteLine($"""
            This server uses a certificate of its own, which no player trusts yet. Give each player a copy of
                {file}
            and have them start the game with
                --server https://HOST:PORT --set trust=server.crt
            which trusts this one certificate, for this game alone. Its SHA-256 fingerprint is
                {certificate.Own.GetCertHashString(HashAlgorithmName.SHA256)}
            """);
        // An existing certificate is kept even when the hosts have changed since, because players
        // hold copies of it. A name it lacks only brings a warning.
        foreach (var host in options.Hosts.Where(host => !certificate.Own.MatchesHostname(host)))
            advice.WriteLine($"It was not made for {host}. Delete it to have a new one made, and hand that out.");
        return certificate;
    }

    public void Dispose() => Own.Dispose();

    static ServerCertificate Load(string file, string? keyFile)
    {
        var chain = new X509Certificate2Collection();
        chain.ImportFromPemFile(file);

        // By way of PKCS#12, since Windows cannot serve with a key that was only ever read from PEM.
        using var read = X509Certificate2.CreateFromPemFile(file, keyFile);
        return new ServerCertificate(
            X509CertificateLoader.LoadPkcs12(read.Export(X509ContentType.Pkcs12), null), chain);
    }

    /// <summary>It is no authority, so trusting it lets nobody vouch for any other server.</summary>
    static void Create(string file, string keyFile, string[] hosts)
    {
        var names = new SubjectAlternativeNameBuilder();
        foreach (var host in hosts.Distinct())
        {
            if (IPAddress.TryParse(host, out var address))
                names.AddIpAddress(address);
            else
                names.AddDnsName(host);
        }

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Quorvel Tour server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForEndEntity());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], false));

        var now = DateTimeOffset.UtcNow;
        // Starting a day back lets it pass on machines whose clocks run behind.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(ValidYears));
        // The key goes first because LoadOrCreate tests for the certificate: a failure between the
        // two writes leaves no certificate, and the next start makes both again.
        PrivateFile.WriteText(keyFile, key.ExportPkcs8PrivateKeyPem());
        PrivateFile.WriteText(file, certificate.ExportCertificatePem());
    }
}
