#!/usr/bin/env bash
# Installs the published game for this user under ~/.local, with a launcher entry and its icon, or removes it
# again with --uninstall. Run it from a source tree (it publishes first) or with --from DIR for a published folder.
set -euo pipefail

usage() {
    echo "usage: tools/install.sh [--from PUBLISHED_DIR] | --uninstall" >&2
    exit 2
}

here=$(cd "$(dirname "$0")" && pwd)
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
case "$data_home" in /*) ;; *) data_home=$HOME/.local/share ;; esac
program_dir=$HOME/.local/lib/brinewick
bin_link=$HOME/.local/bin/brinewick
entry=$data_home/applications/brinewick.desktop
icons=$data_home/icons
sizes=(48 128 256 512)

refresh_caches() {
    # Launchers pick up new entries and icons without these; they only make it immediate where the tools exist.
    command -v update-desktop-database >/dev/null && update-desktop-database -q "$data_home/applications" || true
    command -v gtk-update-icon-cache >/dev/null && gtk-update-icon-cache -q -t "$icons/hicolor" 2>/dev/null || true
}

uninstall() {
    rm -f "$entry"
    for size in "${sizes[@]}"; do
        rm -f "$icons/hicolor/${size}x${size}/apps/brinewick.png"
    done
    # Only a link this script made is removed; a file of the same name that is not ours stays.
    if [ -L "$bin_link" ] && [ "$(readlink "$bin_link")" = "$program_dir/Brinewick" ]; then
        rm -f "$bin_link"
    fi
    rm -rf "$program_dir"
    refresh_caches
    echo "Brinewick removed (saves in $data_home/brinewick are kept)."
}

from=""
case "${1:-}" in
    --uninstall) [ $# -eq 1 ] || usage; uninstall; exit 0 ;;
    --from) [ $# -eq 2 ] || usage; from=$2 ;;
    "") ;;
    *) usage ;;
esac

if [ -z "$from" ]; then
    from=$(mktemp -d)
    trap 'rm -rf "$from"' EXIT
    echo "== publishing"
    dotnet publish "$here/../src/Brinewick.Desktop" -o "$from" >/dev/null
fi
[ -x "$from/Brinewick" ] || { echo "no published game in $from (Brinewick is missing)" >&2; exit 1; }

echo "== installing into $program_dir"
staging=$program_dir.new
rm -rf "$staging"
mkdir -p "$(dirname "$program_dir")"
cp -a "$from/." "$staging/"
# The old build goes only once the new one is whole, so a failed copy leaves a working install.
rm -rf "$program_dir"
mv "$staging" "$program_dir"

mkdir -p "$(dirname "$bin_link")" "$(dirname "$entry")"
ln -sfn "$program_dir/Brinewick" "$bin_link"
"$program_dir/Brinewick" --write-icons "$icons" >/dev/null
# A path with spaces is quoted as the entry format asks.
exec_path=$program_dir/Brinewick
case "$exec_path" in *" "*) exec_path="\"$exec_path\"" ;; esac
sed "s|@EXEC@|$exec_path|g" "$here/desktop/brinewick.desktop.in" >"$entry.tmp"
mv "$entry.tmp" "$entry"
refresh_caches
echo "Brinewick installed: the launcher lists it under Games; 'tools/install.sh --uninstall' removes it."
