#!/usr/bin/python3
"""Extracts the first face of the system's CJK collection into a plain TrueType file.

The game's text renderer opens single-face .ttf files only, and the collection the
distribution ships is a .ttc. The output is byte-for-byte reproducible: the face's
modification time stamp is kept as it is in the collection.

Usage: tools/fonts/extract-wqy.py [source.ttc] [output.ttf]
"""
import sys
from pathlib import Path

from fontTools.ttLib import TTCollection

REPO = Path(__file__).resolve().parents[2]
DEFAULT_SOURCE = Path("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc")
DEFAULT_OUTPUT = REPO / "src" / "Brinewick.Art" / "fonts" / "wqy-microhei.ttf"


def extract(source: Path, output: Path) -> None:
    collection = TTCollection(str(source))
    face = collection.fonts[0]
    face.recalcTimestamp = False
    output.parent.mkdir(parents=True, exist_ok=True)
    face.save(str(output), reorderTables=True)
    print(f"{output}: {face['name'].getDebugName(4)}, {face['maxp'].numGlyphs} glyphs")


if __name__ == "__main__":
    source = Path(sys.argv[1]) if len(sys.argv) > 1 else DEFAULT_SOURCE
    output = Path(sys.argv[2]) if len(sys.argv) > 2 else DEFAULT_OUTPUT
    extract(source, output)
