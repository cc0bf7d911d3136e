#!/bin/sh
# Adds Holdout to the desktop's menu for this user: the entry points at this folder's game.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications"
for size in 48 64 128 256 512; do
    mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
    cp "$here/icons/hicolor/${size}x${size}/apps/holdout.png" "$data/icons/hicolor/${size}x${size}/apps/holdout.png"
done
# the folder's path is quoted as the desktop entry format asks
exec_path=$(printf '%s' "$here/holdout" | sed 's/\\/\\\\/g; s/"/\\"/g; s/`/\\`/g; s/\$/\\$/g')
sed "s|^Exec=.*|Exec=\"$exec_path\"|" "$here/holdout.desktop" > "$data/applications/holdout.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
echo "Holdout added to the menu ($data/applications/holdout.desktop)."
