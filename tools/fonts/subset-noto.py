#!/usr/bin/python3
"""Builds the game's four per-language fonts from the system's Noto Sans CJK collection.

Each font holds only the characters its languages' texts use (plus a small fixed set the
interface needs), keeps its region's glyph forms, and is written as a TrueType (.ttf) font
with quadratic outlines and no hinting, because the text renderer opens single-face .ttf
files. The same collection and text table always give the same bytes.

Usage: tools/fonts/subset-noto.py [--texts PATH] [--out DIR] [--source PATH]
Needs: /usr/bin/python3 with fontTools (apt: python3-fonttools) and apt's fonts-noto-cjk.
"""
import argparse
import sys
import unicodedata
from pathlib import Path

from fontTools import subset
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTCollection, newTable

REPO = Path(__file__).resolve().parents[2]
DEFAULT_TEXTS = REPO / "src" / "Brinewick.Game" / "data" / "texts.tsv"
DEFAULT_OUT = REPO / "src" / "Brinewick.Art" / "fonts" / "noto"
DEFAULT_SOURCE = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
DEFAULT_COPYRIGHT = Path("/usr/share/doc/fonts-noto-cjk/copyright")

HEADER = ["id", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional", "English"]

# Output file, the face's family name in the collection, and the table columns it must cover.
# The Korean font also draws English and every language without a font of its own.
FONTS = [
    ("NotoSansKR-Subset.ttf", "Noto Sans CJK KR", ["Korean", "English"]),
    ("NotoSansJP-Subset.ttf", "Noto Sans CJK JP", ["Japanese"]),
    ("NotoSansSC-Subset.ttf", "Noto Sans CJK SC", ["ChineseSimplified"]),
    ("NotoSansTC-Subset.ttf", "Noto Sans CJK TC", ["ChineseTraditional"]),
]

# Numbers, ids and English words show in every language, so every font gets printable ASCII and the
# English column. The rest is what the interface may draw outside the table: prices, counters,
# bullets, arrows and the full-width punctuation of the East Asian texts.
ASCII = "".join(chr(c) for c in range(0x20, 0x7F))
UI_EXTRAS = (
    "…·×÷±°※₩¥€£%‰"
    "←↑→↓↔"
    "‘’“”–—"
    "●○◆◇■□▲△▼▽★☆♥♡"
    "\u3000、。，．：；！？（）［］｛｝「」『』【】〈〉《》〜～・ー％＋－＝／"
    "０１２３４５６７８９"
)

# Han characters whose forms tell the regional faces apart (Korean and Japanese agree on 直 and 骨
# but not on 次, for example); kept in every font so a test can check that the right faces were taken.
REGION_PROBES = "直骨次复以"

# Outline tolerance when turning cubic curves into quadratic ones, in font units (1000 per em).
MAX_CURVE_ERROR = 1.0

# Metadata kept in the name table: names, version, the trademark line and the licence.
KEPT_NAME_IDS = [0, 1, 2, 3, 4, 5, 6, 7, 13, 14]


def unescape(cell: str, line_number: int) -> str:
    out = []
    i = 0
    while i < len(cell):
        ch = cell[i]
        if ch != "\\":
            out.append(ch)
            i += 1
            continue
        nxt = cell[i + 1] if i + 1 < len(cell) else ""
        if nxt == "n":
            out.append("\n")
        elif nxt == "\\":
            out.append("\\")
        else:
            sys.exit(f"{line_number}: unknown escape '\\{nxt}' in a text")
        i += 2
    return "".join(out)


def read_columns(texts: Path) -> dict[str, set[str]]:
    """Returns every character each language column uses, control characters (line breaks) left out."""
    lines = texts.read_text(encoding="utf-8").splitlines()
    if not lines or lines[0].rstrip("\r").split("\t") != HEADER:
        sys.exit(f"{texts}: the first line must be the header {HEADER}")
    used = {name: set() for name in HEADER[1:]}
    for line_number, line in enumerate(lines[1:], start=2):
        if not line.strip():
            continue
        cells = line.rstrip("\r").split("\t")
        if len(cells) != len(HEADER):
            sys.exit(f"{texts}:{line_number}: expected {len(HEADER)} columns, found {len(cells)}")
        for name, cell in zip(HEADER[1:], cells[1:]):
            used[name].update(ch for ch in unescape(cell, line_number) if unicodedata.category(ch) != "Cc")
    return used


def find_face(collection: TTCollection, family: str, source: Path):
    found = [f for f in collection.fonts if f["name"].getDebugName(1) == family]
    if len(found) != 1:
        present = ", ".join(str(f["name"].getDebugName(1)) for f in collection.fonts)
        sys.exit(f"{source}: expected one face named '{family}', found {len(found)} (faces: {present})")
    return found[0]


def subset_face(face, characters: set[str]) -> None:
    # Variation-sequence mappings would keep alternate glyphs the renderer never asks for.
    cmap = face["cmap"]
    cmap.tables = [table for table in cmap.tables if table.format != 14]
    options = subset.Options()
    options.layout_features = ["kern"]  # the renderer draws glyph by glyph: pair kerning is all it reads
    options.hinting = False
    options.desubroutinize = True
    options.notdef_outline = True  # a missing character shows as a box rather than nothing
    options.glyph_names = False
    options.name_IDs = KEPT_NAME_IDS
    options.drop_tables += ["GSUB", "BASE", "VORG", "vhea", "vmtx", "DSIG"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted(ord(ch) for ch in characters))
    subsetter.subset(face)


def to_truetype(face) -> None:
    """Replaces the face's cubic CFF outlines by quadratic glyf outlines."""
    order = face.getGlyphOrder()
    cubic = face.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = {}
    for name in order:
        pen = TTGlyphPen(None)
        # CFF outer contours run counter-clockwise, TrueType ones clockwise.
        cubic[name].draw(Cu2QuPen(pen, MAX_CURVE_ERROR, reverse_direction=True))
        glyf.glyphs[name] = pen.glyph()
    face["glyf"] = glyf
    face["loca"] = newTable("loca")
    # TrueType expects each left side bearing to equal the outline's left edge.
    hmtx = face["hmtx"]
    for name in order:
        glyph = glyf.glyphs[name]
        glyph.recalcBounds(glyf)
        advance, _ = hmtx[name]
        hmtx[name] = (advance, getattr(glyph, "xMin", 0))
    del face["CFF "]
    face.sfntVersion = "\x00\x01\x00\x00"

    maxp = face["maxp"]
    maxp.tableVersion = 0x00010000
    maxp.maxZones = 1
    for field in ("maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                  "maxStackElements", "maxSizeOfInstructions", "maxComponentElements",
                  "maxComponentDepth"):
        setattr(maxp, field, 0)

    post = face["post"]
    post.formatType = 3.0
    post.extraNames = []
    post.mapping = {}
    head = face["head"]
    head.glyphDataFormat = 0


def build(texts: Path, out: Path, source: Path) -> None:
    used = read_columns(texts)
    common = set(ASCII) | set(UI_EXTRAS) | set(REGION_PROBES) | used["English"]
    out.mkdir(parents=True, exist_ok=True)
    for file_name, family, columns in FONTS:
        collection = TTCollection(str(source))
        face = find_face(collection, family, source)
        wanted = set(common)
        for column in columns:
            wanted |= used[column]
        mapped = set(face.getBestCmap())
        absent = sorted(ch for ch in wanted if ord(ch) not in mapped)
        needed_absent = [ch for ch in absent if any(ch in used[c] for c in columns)]
        if needed_absent:
            listing = " ".join(f"U+{ord(ch):04X}" for ch in needed_absent)
            sys.exit(f"{family} lacks characters its texts use: {listing}")

        subset_face(face, wanted)
        to_truetype(face)
        # Stamps stay as in the collection so the output depends on the inputs only.
        face.recalcTimestamp = False
        path = out / file_name
        face.save(str(path), reorderTables=True)
        glyphs = len(face.getGlyphOrder())
        chars = len(wanted) - len(absent)
        note = f", {len(absent)} optional extras not in the face" if absent else ""
        print(f"{path.relative_to(REPO) if path.is_relative_to(REPO) else path}: {family}, "
              f"{chars} characters, {glyphs} glyphs, {path.stat().st_size} bytes{note}")

    write_licence(out / "LICENSE.txt", source)


def write_licence(path: Path, source: Path) -> None:
    """Copies the fonts' copyright statement and the licence text from the package's copyright file."""
    lines = DEFAULT_COPYRIGHT.read_text(encoding="utf-8").splitlines()
    face = TTCollection(str(source)).fonts[0]
    notice = face["name"].getDebugName(0)

    def stanza(first: str) -> list[str]:
        # A stanza starts after a blank line; "License: X" also appears inside the "Files:" stanzas.
        start = next(i for i in range(len(lines)) if lines[i] == first and (i == 0 or not lines[i - 1].strip()))
        end = next((i for i in range(start + 1, len(lines)) if not lines[i].strip()), len(lines))
        return lines[start:end]

    files_all = stanza("Files: *")
    licence = stanza("License: SIL-1.1")[1:]
    body = [("" if line.strip() == "." else line[1:] if line.startswith(" ") else line)
            for line in licence]
    text = "\n".join([
        "The fonts in this folder are subsets of Noto Sans CJK (Regular), converted to TrueType",
        "outlines by tools/fonts/subset-noto.py. They are Modified Versions under the licence below.",
        "",
        f"Copyright notice in the fonts: {notice}",
        "",
        "From the distribution's copyright file:",
        *files_all,
        "",
        *body,
        "",
    ])
    path.write_text(text, encoding="utf-8")
    print(f"{path.relative_to(REPO) if path.is_relative_to(REPO) else path}: {path.stat().st_size} bytes")


def main() -> None:
    parser = argparse.ArgumentParser(description=__doc__.split("\n\n")[0])
    parser.add_argument("--texts", type=Path, default=DEFAULT_TEXTS, help="the text table (texts.tsv)")
    parser.add_argument("--out", type=Path, default=DEFAULT_OUT, help="folder for the fonts")
    parser.add_argument("--source", type=Path, default=DEFAULT_SOURCE, help="the Noto Sans CJK collection")
    args = parser.parse_args()
    for required in (args.texts, args.source, DEFAULT_COPYRIGHT):
        if not required.is_file():
            sys.exit(f"{required} not found (apt: fonts-noto-cjk for the collection)")
    build(args.texts, args.out, args.source)


if __name__ == "__main__":
    main()
