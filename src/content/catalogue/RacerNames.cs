/*
 * Supplies forty racer names as a new array on each call, so a caller may shuffle or overwrite its
 * copy without changing what the next call returns.
 */
namespace Zenvale.Content.Catalogue;

/// <summary>Names of the computer-driven racers, from all over the world.</summary>
public static class RacerNames
{
    /// <summary>
    /// Several names hold letters outside ASCII, such as é, ñ and ı, so the source must keep its
    /// encoding.
    /// </summary>
    public static string[] All() =>
    [
        "Mateo Varga", "Aiko Tanabe", "Lars Brekke", "Priya Raman", "Kofi Mensah",
        "Elif Demirci", "Sven Aalto", "Lucía Ferrer", "Dmitri Sokolan", "Amara Okafor",
        "Jonas Keller", "Yuki Harada", "Rafael Monteiro", "Nadia Haddad", "Tomasz Wrona",
        "Chloé Marchand", "Ravi Kulkarni", "Ingrid Solberg", "Omar Benali", "Mei Zhao",
        "Diego Castañeda", "Freya Lindqvist", "Kenji Moriyama", "Zara Qureshi", "Luca Bellandi",
        "Anya Petrenko", "Tariq Saleh", "Hana Novak", "Sione Tupou", "Leila Farahani",
        "Bram de Vries", "Keanu Makoa", "Esra Yıldız", "Pablo Arriaga", "Signe Holm",
        "Jae-won Park", "Thandi Nkosi", "Nikolai Vassilev", "Camille Roux", "Arjun Mehta",
    ];
}
