"""Cuts the game's fonts down to the characters that its tables and its code show.

One Latin and Cyrillic face, renamed because its licence reserves its name for the whole font, and one face for each
of the four ways of writing Chinese, Japanese and Korean. The game draws every text in bold, glyph by glyph, so only
the bold weight is kept, and neither hinting nor the tables for shaping and vertical text.
"""

import json
import logging
import re
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

# It warns of each table it drops, all of which the game has no use for.
logging.getLogger("fontTools.subset").setLevel(logging.ERROR)

root, fonts, docs = (Path(argument) for argument in sys.argv[1:4])
out = root / "content/fonts"

LATIN = ("TessalySans-Bold.ttf", fonts / "truetype/andika/Andika-Bold.ttf")
LATIN_NAMES = {1: "Tessaly Sans", 2: "Bold", 3: "Tessaly Sans Bold 6.101", 4: "Tessaly Sans Bold", 6: "TessalySans-Bold",
               10: "Andika Bold by SIL International, cut down to the characters that Tessaly shows."}
# Language folder, and the face in the collection that writes it.
HAN = {"cn-s": "NotoSansCJKsc-Bold", "cn-tr": "NotoSansCJKtc-Bold", "jp": "NotoSansCJKjp-Bold", "ko": "NotoSansCJKkr-Bold"}
HAN_COLLECTION = fonts / "opentype/noto/NotoSansCJK-Bold.ttc"
# Marks that look different in Chinese, Japanese and Korean text, where the game draws them from that language's face.
SHARED_MARKS = "…‥“”‘’—―·"
# Whatever else a text may come to need: the Latin-1 letters, Russian, and the typographer's marks.
ALWAYS = {chr(c) for c in [*range(0x20, 0x7F), *range(0xA0, 0x100), *range(0x410, 0x450), 0x401, 0x451, *range(0x2013, 0x2015),
                           *range(0x2018, 0x201F), 0x2022, 0x2026, 0x2116, 0x2190, 0x2191, 0x2192, 0x2193]}


def strings(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, list):
        for item in value:
            yield from strings(item)
    elif isinstance(value, dict):
        for item in value.values():
            yield from strings(item)


def is_han_script(character):
    c = ord(character)
    return 0x1100 <= c <= 0x11FF or 0x2E80 <= c <= 0x9FFF or 0xAC00 <= c <= 0xD7AF or 0xF900 <= c <= 0xFAFF or 0xFF00 <= c <= 0xFFEF


tables = {folder.name: set("".join(strings(json.loads((folder / "ui_language.json").read_text("utf-8")))))
          for folder in sorted((root / "content/tables").iterdir()) if folder.is_dir()}
code = {character for path in sorted((root / "src/game").rglob("*.cs"))
        for character in path.read_text("utf-8") if ord(character) > 0x7F}
everything = set().union(*tables.values(), code) - {"\n"}


def cut(font, characters, path):
    options = subset.Options()
    options.layout_features = []
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "JSTF", "vhea", "vmtx", "VORG", "kern", "DSIG"]
    options.hinting = False
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    cmap = font.getBestCmap()
    kept = sorted(ord(c) for c in characters if ord(c) in cmap)
    cutter = subset.Subsetter(options)
    cutter.populate(unicodes=kept)
    cutter.subset(font)
    font.recalcTimestamp = False
    font.save(path)
    return len(kept), {chr(c) for c in kept}


def licence(copyright_file, name):
    """The licence paragraph of a Debian copyright file, as plain text."""
    text = copyright_file.read_text("utf-8")
    body = re.search(rf"^License: {re.escape(name)}\n((?: .*\n?)+)", text, re.M).group(1)
    return "".join("\n" if line == " ." else line[1:] + "\n" for line in body.splitlines())


out.mkdir(parents=True, exist_ok=True)
latin = TTFont(LATIN[1])
for record in latin["name"].names:
    if record.nameID in (16, 17, 21, 22):
        record.string = LATIN_NAMES[1] if record.nameID in (16, 21) else LATIN_NAMES[2]
for name_id, value in LATIN_NAMES.items():
    latin["name"].setName(value, name_id, 3, 1, 0x409)
    latin["name"].setName(value, name_id, 1, 0, 0)
count, drawn_latin = cut(latin, everything | ALWAYS, out / LATIN[0])
print(f"{LATIN[0]:28} {count:5} characters {(out / LATIN[0]).stat().st_size // 1024:5} KiB")

faces = {font["name"].getDebugName(6): font for font in TTCollection(HAN_COLLECTION).fonts}
others = {c for characters in tables.values() for c in characters if c not in drawn_latin and not is_han_script(c)}
for folder, face in HAN.items():
    own = tables[folder] | code
    wanted = {c for c in own if c not in drawn_latin or c in SHARED_MARKS} | others
    file = f"{face}.otf"
    count, _ = cut(faces[face], wanted - {"\n"}, out / file)
    print(f"{file:28} {count:5} characters {(out / file).stat().st_size // 1024:5} KiB")

(out / "TessalySans-LICENSE.txt").write_text(
    "Tessaly Sans is Andika, cut down to the characters that Tessaly shows and renamed as its licence asks.\n\n"
    + licence(docs / "fonts-sil-andika/copyright", "OFL-1.1-RFN"), "utf-8")
(out / "NotoSansCJK-LICENSE.txt").write_text(
    "The Noto Sans CJK faces here are cut down to the characters that Tessaly shows.\n"
    + faces[HAN["jp"]]["name"].getDebugName(0) + "\n\n" + licence(docs / "fonts-noto-cjk/copyright", "SIL-1.1"), "utf-8")
