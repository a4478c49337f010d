#!/usr/bin/env python3
"""Cuts the Japanese and Chinese fonts down to what the game needs; see assets/fonts/README.md."""

import argparse
from pathlib import Path

from fontTools import subset
from fontTools.pens.transformPen import TransformPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parent.parent
FONTS = ROOT / "assets" / "fonts"
TEXTS = ROOT / "src" / "localization" / "texts"

SHARED_BLOCKS = [
    (0x0020, 0x00FF),  # ASCII and Latin-1
    (0x2010, 0x203B),  # dashes, quotes, ellipsis
    (0x20A0, 0x20BF),  # currency signs
    (0x2190, 0x2193),  # arrows
    (0x3000, 0x303F),  # CJK punctuation
    (0xFF01, 0xFF5E),  # full-width forms
    (0xFFE0, 0xFFE6),  # full-width currency signs
]

WHITE_SQUARE, CHECK_MARK = 0x25A1, 0x2713
BALLOT_BOX, BALLOT_BOX_WITH_CHECK, HEAVY_CHECK_MARK = 0x2610, 0x2611, 0x2714


def encoded_range(encoding, first, last):
    """The characters that a two-byte encoding has between two codes."""
    decoded = (code.to_bytes(2, "big").decode(encoding, "ignore") for code in range(first, last + 1))
    return {ord(text) for text in decoded if len(text) == 1}


def used_in(paths):
    return {ord(character) for path in paths for character in path.read_text(encoding="utf-8")}


def add_ballot_signs(font):
    """The tools' switches show ☐, ☑ and ✔, which the Noto fonts lack: they are made of □ and ✓."""
    cmap = font.getBestCmap()
    square, check = cmap[WHITE_SQUARE], cmap[CHECK_MARK]
    glyphs = font["glyf"]
    inside = glyphs[square].getCoordinates(glyphs)[0][glyphs[square].endPtsOfContours[0] + 1:]
    left, bottom = (min(point[axis] for point in inside) for axis in (0, 1))
    right, top = (max(point[axis] for point in inside) for axis in (0, 1))
    mark = glyphs[check]
    mark.recalcBounds(glyphs)
    scale = 0.8 * (top - bottom) / (mark.yMax - mark.yMin)
    offset_x = (left + right - scale * (mark.xMin + mark.xMax)) / 2
    offset_y = (bottom + top - scale * (mark.yMin + mark.yMax)) / 2

    shapes = font.getGlyphSet()
    pen = TTGlyphPen(shapes)
    shapes[square].draw(pen)
    shapes[check].draw(TransformPen(pen, (scale, 0, 0, scale, offset_x, offset_y)))
    ticked = "uni2611"
    font.setGlyphOrder(font.getGlyphOrder() + [ticked])
    glyphs[ticked] = pen.glyph()
    for metrics in ("hmtx", "vmtx"):
        if metrics in font:
            font[metrics][ticked] = font[metrics][square]
    for table in font["cmap"].tables:
        if table.isUnicode():
            table.cmap.update({BALLOT_BOX: square, BALLOT_BOX_WITH_CHECK: ticked, HEAVY_CHECK_MARK: check})


def cut(source, name, wanted, finish=None):
    target = FONTS / name
    characters = wanted.union(*(range(first, last + 1) for first, last in SHARED_BLOCKS))
    if target.exists():
        characters |= TTFont(target).getBestCmap().keys()

    # Text is laid out horizontally and scaled freely: vertical forms and hints would be dead weight.
    subsetter = subset.Subsetter(subset.Options(layout_features=["kern"], hinting=False, name_IDs=["*"]))
    subsetter.populate(unicodes=characters)
    font = TTFont(source, recalcTimestamp=False)
    subsetter.subset(font)
    if finish:
        finish(font)
    font.save(target)
    print(f"{name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("japanese", help="the full Noto Sans JP Black")
    parser.add_argument("traditional", help="the full Noto Sans TC Black")
    parser.add_argument("simplified", help="the full Noto Sans SC Bold")
    fonts = parser.parse_args()

    jis_level_1 = encoded_range("euc_jp", 0xA1A1, 0xA5FE) | encoded_range("euc_jp", 0xB0A1, 0xCFD3)
    big5_common = encoded_range("big5", 0xA440, 0xC67E)
    gb2312_level_1 = encoded_range("gb2312", 0xA1A1, 0xA3FE) | encoded_range("gb2312", 0xB0A1, 0xD7F9)

    cut(fonts.japanese, "NotoSansJP-Black.ttf", jis_level_1 | used_in([TEXTS / "Japanese.txt"]))
    cut(fonts.traditional, "NotoSansTC-Black.ttf", big5_common | used_in([TEXTS / "ChineseTraditional.txt"]))
    cut(
        fonts.simplified,
        "NotoSansSC-Bold.ttf",
        gb2312_level_1 | used_in((ROOT / "src").rglob("*.cs")) | {WHITE_SQUARE, CHECK_MARK},
        finish=add_ballot_signs,
    )


if __name__ == "__main__":
    main()
