namespace Brinewick.Art.Pictures;

/// <summary>
/// The uniforms: the booth's waistcoat and cap for selling tickets, overalls and a headscarf for cleaning, and the
/// event jacket and visor promoters wear off duty (at work they wear one of the mascot costumes).
/// </summary>
internal enum WorkerOutfit { Seller, Cleaner, Promoter }
